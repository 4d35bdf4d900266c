namespace Stillhunt.Engine.Device;

/// <summary>The running program: its folders, its version, and its wishes to the host.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The writable data folder.</summary>
    public static string DataFolder => DeviceInfo.Facts.DataFolder;

    /// <summary>The folder of the content that came with the program.</summary>
    public static string BuiltInFolder => DeviceInfo.Facts.BuiltInFolder;

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>Whether the host should keep the screen from timing out.</summary>
    public static bool KeepScreenOn { get; set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;
}
