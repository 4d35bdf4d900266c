using System.IO.Compression;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Game.Tests.Startup;

/// <summary>Patch archives, and packages in them that differ from the built-in ones where a player can see it.</summary>
internal static class Archives
{
    /// <summary>The built-in package of a screen that shows the game's name, with another title, as a publisher would bake it.</summary>
    public static byte[] ScreenTitled(string title, string panel = nameof(LoadingPanel))
    {
        GameTypes.Register();
        var folder = Path.Combine(AppContext.BaseDirectory, "data", Utility.PlatformName);
        var opened = new Dictionary<string, AssetPackage?>();
        var name = PackageNames.Panel(panel);
        var template = Open(name)!.LoadAsset<Template>(panel)!;
        template.Root.GetComponentsInChildren<Text>(includeInactive: true).First(text => text.Value == "Stillhunt").Value = title;
        return new PackageWriter(name, [template], _ => null).Write();

        AssetPackage? Open(string package) =>
            opened.TryGetValue(package, out var found) ? found : opened[package] = AssetPackage.Open(Path.Combine(folder, package), Open);
    }

    /// <summary>A patch that replaces the loading screen's package.</summary>
    public static byte[] TitlePatch(string title) =>
        Zip(($"{Utility.PlatformName}/{PackageNames.Panel(nameof(LoadingPanel))}", ScreenTitled(title)));

    /// <summary>A size as the question before a download gives it: megabytes, to at most two places.</summary>
    public static string Megabytes(long bytes) => FormattableString.Invariant($"{Math.Round(bytes / 1048576m, 2, MidpointRounding.ToEven):0.##}M");

    public static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        return file.ToArray();
    }
}
