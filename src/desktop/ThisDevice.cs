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

    public static string BuiltInFolder => Path.Combine(AppContext.BaseDirectory, "data");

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
