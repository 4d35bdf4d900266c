using Stillhunt.Engine.Device;
using Stillhunt.Harness;

namespace Stillhunt.Fuzz;

/// <summary>
/// The child process of the preference test. At its start it reads what the last one left, as the game does, and says
/// whether the values belong together; then it saves numbered preferences in a loop until it is killed.
/// </summary>
internal static class PreferenceWriter
{
    public const string Counter = "Counter";
    public const string Padding = "Padding";

    public static int Run(string folder)
    {
        using var host = new HeadlessHost(new HostOptions { DataFolder = folder });
        var found = Preferences.GetInt(Counter);
        var isWhole = Preferences.GetString(Padding) == PaddingOf(found) && !File.Exists(Path.Combine(folder, "preferences.json.damaged"));
        Console.WriteLine(isWhole ? $"read {found}" : $"damaged {found}");
        Console.Out.Flush();
        for (var value = found + 1; ; value++)
        {
            Preferences.SetInt(Counter, value);
            Preferences.SetString(Padding, PaddingOf(value));
            Preferences.Save();
        }
    }

    /// <summary>A text that only its own number makes, long enough that a save takes a while.</summary>
    public static string PaddingOf(int value) => value == 0 ? "" : new string((char)('a' + (value % 26)), 20_000 + (value % 4096));
}
