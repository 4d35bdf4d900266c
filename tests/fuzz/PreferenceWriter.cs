namespace Stillhunt.Fuzz;

/// <summary>The child process of the preference test: it saves numbered preferences in a loop until it is killed.</summary>
internal static class PreferenceWriter
{
    public const string Counter = "Counter";
    public const string Padding = "Padding";

    public static int Run(string folder)
    {
        using var host = new HeadlessHost(new HostOptions { DataFolder = folder });
        for (var value = Preferences.GetInt(Counter) + 1; ; value++)
        {
            Preferences.SetInt(Counter, value);
            Preferences.SetString(Padding, new string((char)('a' + (value % 26)), 4096 + (value % 4096)));
            Preferences.Save();
            Console.Out.Flush();
        }
    }
}
