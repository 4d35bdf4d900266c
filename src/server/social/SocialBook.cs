using System.Text.Json;
using Stillhunt.Engine.Device;

namespace Stillhunt.Server.Social;

/// <summary>
/// The social records of every role, by role id, in one JSON file of the data folder, written whole through a temporary
/// file and a rename after every turn that changed them.
/// </summary>
public sealed class SocialBook
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string path;
    private readonly Dictionary<long, SocialRecord> records = [];
    private bool isChanged;

    public SocialBook(string dataFolder, TextWriter log)
    {
        path = Path.Combine(dataFolder, "social.json");
        try
        {
            if (File.Exists(path) && JsonSerializer.Deserialize<Dictionary<long, SocialRecord>>(File.ReadAllText(path)) is { } saved)
            {
                records = saved;
            }
        }
        catch (Exception failure) when (failure is IOException or JsonException or UnauthorizedAccessException)
        {
            log.WriteLine($"The social file cannot be read, and friends and letters start afresh: {failure.Message}");
        }
    }

    /// <summary>The highest letter id in use, so that new letters never take an old one's id.</summary>
    public long LastLetterId => records.Values.SelectMany(record => record.Letters).Select(letter => letter.Id).DefaultIfEmpty(0).Max();

    public SocialRecord Of(long guid) => records.TryGetValue(guid, out var record) ? record : records[guid] = new SocialRecord();

    /// <summary>Marks the book changed; it is written at the end of the server's turn, once however many changes it saw.</summary>
    public void Save() => isChanged = true;

    /// <summary>Writes the book when it changed since it was last written.</summary>
    public void Flush()
    {
        if (isChanged)
        {
            isChanged = false;
            SafeFile.Write(path, JsonSerializer.Serialize(records, Format));
        }
    }
}
