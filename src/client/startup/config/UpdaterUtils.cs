/*
 * Gives the updater its folders, forgiving number parsing, a containment test for paths and a
 * strict reader for the patch list. The folder properties are worked out at the first read and
 * kept from then on. ParseRequestInfo hands each child node to ParseArchive and returns the
 * RequestInfo from which archives are chosen, while ZipManager asks IsInside about the targets it
 * is going to write.
 */
using System.Globalization;
using System.Xml.Linq;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Startup;

/// <summary>The folders, tolerant conversions and patch-list reading of the updater.</summary>
public static class UpdaterUtils
{
    public static string streamingAsset =>
        field ??= OperatingSystem.IsAndroid() ? $"jar:File://{Application.BuiltInFolder}!/assets/" : Utility.streamingAsset;

    public static string persistentDataPath => field ??= $"{Application.DataFolder}/";

    public static string OS => OperatingSystem.IsIOS() ? "iOS" : OperatingSystem.IsAndroid() ? "Android" : "Windows";

    public static int IntConvert(string? text) => GameConvert.IntConvert(text);

    public static long LongConvert(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Whether a path, with every ".." followed, names something below a folder.</summary>
    public static bool IsInside(string folder, string path)
    {
        // The separator goes back on after trimming so that a sibling does not pass: "/data/ab/x"
        // starts with "/data/a" but not with "/data/a/".
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        // Empty paths and those with a NUL are turned away first because GetFullPath throws on
        // them. The length test excludes the folder itself.
        return path.Length > 0 && !path.Contains('\0')
            && Path.GetFullPath(path) is var full && full.Length > root.Length && full.StartsWith(root, StringComparison.Ordinal);
    }

    /// <summary>Reads "Patches.xml". A list that cannot be read is an exception.</summary>
    public static RequestInfo ParseRequestInfo(string text)
    {
        var root = XmlTable.Parse(text).Element("patches") ?? throw new InvalidDataException("The patch list has no root 'patches'");
        return new RequestInfo(
            appversion: (string?)root.Attribute("appVersion") ?? "",
            packversion: IntConvert((string?)root.Attribute("maxVersion")),
            filelist: [.. root.Nodes().Select(ParseArchive)]);
    }

    /// <summary>
    /// A size of 0 is accepted, and a missing name or crc becomes empty text, but a node that is no
    /// element, or a missing or negative size, fails the whole list.
    /// </summary>
    private static RequestFileInfo ParseArchive(XNode node) =>
        node is XElement row
        && long.TryParse((string?)row.Attribute("size"), CultureInfo.InvariantCulture, out var size) && size >= 0
            ? new RequestFileInfo((string?)row.Attribute("name") ?? "", (string?)row.Attribute("crc") ?? "", size)
            : throw new InvalidDataException($"The patch list holds something that is not an archive with a size: {node}");
}
