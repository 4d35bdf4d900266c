using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Core.Assets;

/// <summary>Where the packages lie on this device.</summary>
public static class Utility
{
    /// <summary>The folder of the packages, and the name of the one that holds their manifest.</summary>
    public static string PlatformName => PackageNames.Platform;

    public static string streamingAsset => $"{Application.BuiltInFolder}/";

    /// <summary>The patched file if there is one, else the built-in one; empty for a name that could lead elsewhere.</summary>
    public static string GetAssetPackageDiskPath(string package)
    {
        // Model and scene names come from the server.
        if (package.AsSpan().ContainsAny('\\', ':', '\0') || package.Split('/').Any(step => step.Trim('.', ' ').Length == 0))
        {
            return "";
        }

        var patched = $"{Application.DataFolder}/{PlatformName}/{package}";
        return File.Exists(patched) ? patched : $"{Application.BuiltInFolder}/{PlatformName}/{package}";
    }
}
