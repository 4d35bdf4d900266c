namespace Stillhunt.Client.Startup;

/// <summary>One archive of the patch list, with its length in bytes.</summary>
public sealed record RequestFileInfo(string name, string crc, long size);
