namespace Stillhunt.Protocol;

/// <summary>The package that holds each kind of asset, by the asset's name.</summary>
public static class PackageNames
{
    public const string Config = "configbin.bundle";

    /// <summary>The folder that the packages of this system are baked under and read from.</summary>
    public static string Platform { get; } =
        OperatingSystem.IsAndroid() ? "Android"
        : OperatingSystem.IsIOS() ? "iOS"
        : OperatingSystem.IsMacOS() ? "OSX"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsBrowser() ? "WebGL"
        : "Linux";

    public static string Scene(string assetPath) => Of("scenes/scene_", assetPath);

    public static string Panel(string name) => Of("ui/", name);

    public static string Sprites(string sheet) => Of("ui/texture/", sheet);

    public static string Role(string model) => Of("models/role_", model);

    public static string Model(string model) => Of("models/mdl_", model);

    public static string Controller(string name) => Of("controllers/", name);

    public static string Effect(string name) => Of("effects/fx_", name);

    public static string Audio(string name) => Of("audio/audio_", name);

    public static string RenderRoot(string name) => Of("rt/", name);

    private static string Of(string prefix, string name) => $"{prefix}{name.ToLowerInvariant()}.bundle";
}
