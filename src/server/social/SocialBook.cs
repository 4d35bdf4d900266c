using System.Globalization;
using System.Text.Json;
using Stillhunt.Engine.Device;

namespace Stillhunt.Server.Social;

/// <summary>
/// The social records of every role, by role id, in one JSON file of the data folder, written whole through a temporary
/// file and a rename after every turn that changed them. Each role's record is read on its own, so a damaged one costs
/// only that role; whenever anything of the file cannot be read, the file is first copied aside beside itself.
/// </summary>
public sealed class SocialBook
{
    private const string SetAsideSuffix = ".damaged";
    private readonly string path;
    private readonly TextWriter log;
    private readonly Dictionary<long, SocialRecord> records = [];
    private bool isChanged;
    private bool isFailing;
    private bool neverWrite;

    public SocialBook(string dataFolder, TextWriter log)
    {
        (path, this.log) = (Path.Combine(dataFolder, "social.json"), log);
        string text;
        try
        {
            if (!File.Exists(path))
            {
                return;
            }

            text = File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            SetAside($"it cannot be read: {failure.Message}");
            return;
        }

        Read(text);
    }

    /// <summary>The highest letter id in use, so that new letters never take an old one's id.</summary>
    public long LastLetterId => records.Values.SelectMany(record => record.Letters).Select(letter => letter.Id).DefaultIfEmpty(0).Max();

    /// <summary>Whether the latest write failed, so that changes wait in memory for the next one.</summary>
    public bool IsFailing => isFailing;

    public SocialRecord Of(long guid) => records.TryGetValue(guid, out var record) ? record : records[guid] = new SocialRecord();

    /// <summary>Marks the book changed; it is written at the end of the server's turn, once however many changes it saw.</summary>
    public void Save() => isChanged = true;

    /// <summary>
    /// Writes the book, flushed to the disk, when it changed since it was last written. False when that failed: the changes
    /// stay in memory and the next flush tries again.
    /// </summary>
    public bool Flush()
    {
        if (!isChanged)
        {
            return true;
        }

        if (neverWrite)
        {
            return false;
        }

        try
        {
            SafeFile.WriteDurably(path, JsonSerializer.Serialize(records, SavedJson.Default.DictionaryInt64SocialRecord));
            (isChanged, isFailing) = (false, false);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
            {
                log.WriteLine($"The social file cannot be saved, and friends and letters wait in memory: {failure.Message}");
            }

            isFailing = true;
            return false;
        }
    }

    private void Read(string text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException failure)
        {
            SetAside($"it is not JSON: {failure.Message}");
            return;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                SetAside("it holds no table of roles");
                return;
            }

            List<string> lost = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Record(entry) is { } record)
                {
                    records[long.Parse(entry.Name, CultureInfo.InvariantCulture)] = record;
                }
                else
                {
                    lost.Add(entry.Name);
                }
            }

            if (lost.Count > 0)
            {
                SetAside($"the records of {string.Join(", ", lost)} cannot be read; every other role's are kept", copy: true);
            }
        }
    }

    private static SocialRecord? Record(JsonProperty entry)
    {
        if (!long.TryParse(entry.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            return null;
        }

        try
        {
            var record = entry.Value.Deserialize(SavedJson.Default.SocialRecord);
            if (record is null)
            {
                return null;
            }

            record.Friends ??= [];
            record.Requests ??= [];
            record.Letters = [.. (record.Letters ?? []).OfType<SavedLetter>()];
            foreach (var letter in record.Letters)
            {
                (letter.Sender, letter.Title, letter.Content, letter.Attachment) =
                    (letter.Sender ?? "", letter.Title ?? "", letter.Content ?? "", letter.Attachment ?? "");
            }

            return record;
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Keeps the file as it is under a name of its own, never over an earlier one, before anything is written over it.</summary>
    private void SetAside(string reason, bool copy = false)
    {
        var aside = path + SetAsideSuffix;
        for (var number = 2; File.Exists(aside); number++)
        {
            aside = FormattableString.Invariant($"{path}{SetAsideSuffix}-{number}");
        }

        try
        {
            if (copy)
            {
                File.Copy(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            log.WriteLine($"The social file cannot be read whole and is kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing may then be written over it: a change would lose what could not be read.
            log.WriteLine($"The social file cannot be read whole, nor kept aside, so it is never written: {reason} ({failure.Message})");
            isFailing = true;
            neverWrite = true;
        }
    }
}
