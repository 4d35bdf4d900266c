/*
 * Keeps typed settings in memory and mirrors them to a JSON file. Load remembers the path and
 * fills Values, the getters read only from there, and changes merely raise isUnsaved. SaveWhenDue,
 * meant to be called repeatedly, then writes the whole set through Save. Until Load has given a
 * path, Save does nothing and the flag stays up.
 */
using System.Text.Json;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Device;

/// <summary>
/// The settings stored on the device. A key keeps the type it was last written with, and reading it as another gives the
/// caller's default. Changes reach the disk within a second.
/// </summary>
public static class Preferences
{
    private const float SecondsBetweenSaves = 0.5f;

    private static readonly Dictionary<string, object> Values = [];
    private static string? path;
    private static bool isUnsaved;
    private static double nextSave;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity, and the writer would throw on them, so they are stored
    /// as 0.
    /// </summary>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing an unknown key causes no save, and an earlier unsaved change stays flagged.
    /// </summary>
    public static void Delete(string key) => isUnsaved |= Values.Remove(key);

    public static void Save()
    {
        if (!isUnsaved || path is null)
        {
            return;
        }

        isUnsaved = false;
        try
        {
            SafeFile.Write(path, ToJson());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }

    /// <summary>
    /// The first change is written at once and later ones wait: after a save at 10.0 seconds, a
    /// change at 10.1 is written at 10.5.
    /// </summary>
    internal static void SaveWhenDue()
    {
        if (isUnsaved && Clock.Elapsed >= nextSave)
        {
            nextSave = Clock.Elapsed + SecondsBetweenSaves;
            Save();
        }
    }

    internal static void Load(string file)
    {
        path = file;
        try
        {
            if (File.Exists(file))
            {
                ReadJson(File.ReadAllBytes(file));
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            // Reading may have failed halfway, so entries already taken in are dropped too and the
            // defaults apply throughout.
            Values.Clear();
            SetAside(file, exception.Message);
        }
    }

    /// <summary>
    /// No conversion takes place: an int 1 read as a float gives the fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private static void Set(string key, object value)
    {
        // Compares before the old value is overwritten. Boxed values are equal only if their types
        // match too, so float 1 over int 1 counts as a change, while setting the same value again
        // causes no save.
        isUnsaved |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    private static void ReadJson(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // Each entry wraps its value in an object whose one property names the type, as in
            // {"volume": {"float": 0.5}}. Single throws if there are none or several, which Load
            // treats as damage.
            var typed = entry.Value.EnumerateObject().Single();
            Values[entry.Name] = typed.Name switch
            {
                "int" => typed.Value.GetInt32(),
                "float" => typed.Value.GetSingle(),
                "string" => typed.Value.GetString() ?? "",
                _ => throw new FormatException($"{entry.Name} has an unknown type."),
            };
        }
    }

    private static byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            json.WriteStartObject(key);
            switch (value)
            {
                case int whole: json.WriteNumber("int", whole); break;
                case float real: json.WriteNumber("float", real); break;
                // The cast holds because only ints, floats and strings ever get into Values.
                default: json.WriteString("string", (string)value); break;
            }

            json.WriteEndObject();
        }

        json.WriteEndObject();
        // The writer buffers its output, so the stream would be incomplete without this.
        json.Flush();
        return bytes.ToArray();
    }

    private static void SetAside(string file, string reason)
    {
        Log.Warning($"The preferences are damaged, so the defaults apply: {reason}");
        try
        {
            // Keeps the latest damaged file for inspection, replacing an earlier one; the next
            // save creates a new file at the old path.
            File.Move(file, file + ".damaged", overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged preferences could not be set aside: {exception.Message}");
        }
    }
}
