namespace Stillhunt.Engine.Device;

/// <summary>What a host tells the engine about the machine.</summary>
/// <param name="DataFolder">Where the game may write.</param>
/// <param name="BuiltInFolder">The content that came with the program.</param>
public sealed record DeviceFacts(string DataFolder, string BuiltInFolder)
{
    /// <summary>The user's language as a tag such as "en", "ja" or "zh-TW".</summary>
    public string Language { get; init; } = "en";

    public string UniqueIdentifier { get; init; } = "";

    public string Model { get; init; } = "";

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public Func<bool> IsNetworkReachable { get; init; } = () => true;
}
