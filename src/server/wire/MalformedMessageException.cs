namespace Stillhunt.Server.Wire;

/// <summary>A client's message that ends before its fields do, or holds what no client writes.</summary>
public sealed class MalformedMessageException(string message) : Exception(message);
