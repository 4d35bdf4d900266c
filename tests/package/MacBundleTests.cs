/*
 * Checks the packed macOS app bundles without starting them, running each theory once for each
 * runtime identifier in Systems. Both theories get the package's files from Package.Read as a map
 * from path to packed file, and read the bundle's properties list through PropertiesOf. One checks
 * the list's entries and the program it points to; the other holds the Mach-O slices to the
 * minimum system that the list names.
 */
using System.Xml;
using System.Xml.Linq;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>
/// The macOS bundles cannot be run here, so their layout and what they say of themselves are checked against what that
/// system reads: the properties list, and the binaries' own load commands.
/// </summary>
public sealed class MacBundleTests
{
    public static TheoryData<string> Systems => ["osx-arm64", "osx-x64"];

    [Theory]
    [MemberData(nameof(Systems))]
    public void ABundleNamesItsProgramAndVersionAndAsksForSharpPictures(string rid)
    {
        var files = Package.Read(rid).Files;
        var properties = PropertiesOf(Assert.Contains("Stillhunt.app/Contents/Info.plist", files));

        Assert.Matches(@"^[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+$", properties["CFBundleIdentifier"]);
        Assert.Equal("APPL", properties["CFBundlePackageType"]);
        Assert.Equal("Stillhunt", properties["CFBundleName"]);
        Assert.Equal((Package.Version, Package.Version), (properties["CFBundleShortVersionString"], properties["CFBundleVersion"]));
        Assert.Equal("true", properties["NSHighResolutionCapable"]);
        // The path is built from the list's own entry, so a renamed program fails here unless both
        // change together.
        Assert.True(Assert.Contains($"Stillhunt.app/Contents/MacOS/{properties["CFBundleExecutable"]}", files).IsRunnable);
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void ABundleStartsOnTheOldestSystemItNamesAndItsCodeIsSignedForAppleProcessors(string rid)
    {
        var system = new PackagedSystem(rid);
        var files = Package.Read(rid).Files;
        var named = Version.Parse(PropertiesOf(files["Stillhunt.app/Contents/Info.plist"])["LSMinimumSystemVersion"]);
        // Version.Parse leaves Build at -1 for a two-part version, which sorts 11.0 below 11.0.0;
        // raising it to 0 lets a slice that needs 11.0.0 pass.
        var oldest = new Version(named.Major, named.Minor, Math.Max(named.Build, 0));

        // Binaries are found by content, not by name, and slices for another processor are left
        // out.
        var slices = files.Where(file => MachO.IsMachO(file.Value.Bytes))
            .SelectMany(file => MachO.Slices(file.Value.Bytes).Where(slice => slice.Architecture == system.Architecture).Select(slice => (file.Key, slice)))
            .ToArray();

        // Assert.All passes on an empty collection, so without this a bundle with no matching code
        // would succeed.
        Assert.NotEmpty(slices);
        Assert.All(slices, found => Assert.True(found.slice.OldestSystem <= oldest, $"{found.Key} needs macOS {found.slice.OldestSystem}."));
        if (system.Architecture == "arm64")
        {
            Assert.All(slices, found => Assert.True(found.slice.IsSigned, $"{found.Key} is not signed, and Apple processors run no unsigned code."));
        }
    }

    /// <summary>The top-level keys of a properties list, with their values as text ("true" and "false" for the two flags).</summary>
    private static Dictionary<string, string> PropertiesOf(PackedFile plist)
    {
        // The reader's default setting throws on a document type declaration, which properties
        // lists customarily carry.
        using var reader = XmlReader.Create(new MemoryStream(plist.Bytes), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var entries = XDocument.Load(reader).Root!.Element("dict")!.Elements().ToArray();
        // Keys and values are siblings, so a key's value is the element right after it. A flag
        // such as <true/> has no text, so its element name stands in; a repeated key throws.
        return entries.Where(element => element.Name == "key").ToDictionary(
            key => key.Value,
            key => key.ElementsAfterSelf().First() is { Name.LocalName: "true" or "false" } flag ? flag.Name.LocalName : key.ElementsAfterSelf().First().Value);
    }
}
