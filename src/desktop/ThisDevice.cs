using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Stillhunt.Engine.Device;
using static SDL.SDL3;

namespace Stillhunt.Desktop;

/// <summary>Finds out what the engine wants to know about the machine.</summary>
public static class ThisDevice
{
    private const string MachineIdFile = "/etc/machine-id";

    public static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Stillhunt");

    /// <summary>The content that came with the program.</summary>
    public static string BuiltInFolder => BuiltInFolderOf(AppContext.BaseDirectory);

    /// <summary>The faces that came with the program.</summary>
    public static string FontFolder => BesideProgram(AppContext.BaseDirectory, "fonts");

    /// <summary>
    /// The "data" folder beside the program, or, for a program in a macOS application bundle
    /// (<c>Stillhunt.app/Contents/MacOS</c>), the one among the bundle's resources, where that system keeps such files.
    /// </summary>
    public static string BuiltInFolderOf(string programFolder) => BesideProgram(programFolder, "data");

    private static string BesideProgram(string programFolder, string name)
    {
        var folder = new DirectoryInfo(programFolder);
        return folder is { Name: "MacOS", Parent: { Name: "Contents", Parent.Extension: ".app" } contents }
            ? Path.Combine(contents.FullName, "Resources", name)
            : Path.Combine(folder.FullName, name);
    }

    internal static DeviceFacts Describe() => new(DataFolder, BuiltInFolder)
    {
        Language = PreferredLanguage(),
        UniqueIdentifier = Identifier(),
        Model = $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})",
        IsNetworkReachable = NetworkInterface.GetIsNetworkAvailable,
    };

    private static unsafe string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0
            ? $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-')
            : CultureInfo.CurrentUICulture.Name;
        SDL_free(locales);
        return language == "" ? "en" : language;
    }

    /// <summary>The same at every start and different for each user, without telling a server who either is.</summary>
    private static string Identifier()
    {
        var machine = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : Environment.MachineName;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{machine}\n{DataFolder}")), 0, 16);
    }
}
