/*
 * Verifies the parts of a package that a player sees: the README, fonts with licences, and the
 * icons of each desktop. Files come from Package.Read as bytes and are parsed in memory. Fonts go
 * through SkiaSharp and the Mac property list through the XML reader, while the helpers at the end
 * decode just enough of the Windows resource, icns and PNG layouts to check the icons. Expected
 * paths differ on macOS, where files sit inside the app bundle and the README beside it.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Xunit;

namespace Stillhunt.Package.Tests;

/// <summary>What a package holds for the person who plays it rather than for its developers: a text to read, the game's faces and its icon.</summary>
public sealed class PlayersFilesTests
{
    /// <summary>The faces that the game is drawn in, by file, with their families, and the licence of each.</summary>
    private static readonly (string File, string Family, string Licence)[] Faces =
    [
        ("Quicksand-Bold.ttf", "Quicksand", "Quicksand-LICENSE.txt"),
        ("wqy-microhei.ttc", "WenQuanYi Micro Hei", "WenQuanYi-Micro-Hei-LICENSE.txt"),
    ];

    public static TheoryData<string> Systems => ["win-x64", "osx-arm64", "osx-x64", "linux-x64"];

    [Theory]
    [MemberData(nameof(Systems))]
    public void APackageHoldsNoDevelopersFilesAndTellsThePlayerHowToStartQuitAndFindTheData(string rid)
    {
        var system = new PackagedSystem(rid);
        var files = Package.Read(rid).Files;

        Assert.DoesNotContain(files.Keys, path => path.EndsWith(".pdb", StringComparison.Ordinal) || path.EndsWith(".xml", StringComparison.Ordinal));
        var text = Encoding.UTF8.GetString(Assert.Contains(system.IsMac ? "README.txt" : "Stillhunt/README.txt", files).Bytes);
        // Phrases that the README must contain word for word, so rewording the text means changing
        // them here too.
        string[] told = system.IsWindows ? ["Run Stillhunt.exe", @"%LOCALAPPDATA%\Stillhunt", "Run anyway", "DOTNET_EnableWriteXorExecute=0"]
            : system.IsMac ? ["Open Stillhunt.app", "~/Library/Application Support/Stillhunt", "Open Anyway", "xattr -dr com.apple.quarantine"]
            : ["Run ./Stillhunt", "~/.local/share/Stillhunt", "OpenGL 3.3"];
        Assert.All(["Close the game's window", "There is no Quit button", .. told], words => Assert.Contains(words, text));
        // Windows text must contain CRLF line ends, and the text for the other systems must
        // contain none.
        Assert.Equal(system.IsWindows, text.Contains("\r\n", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Systems))]
    public void APackageBringsTheFacesTheGameIsDrawnInWithTheirLicences(string rid)
    {
        var system = new PackagedSystem(rid);
        var files = Package.Read(rid).Files;
        var folder = system.IsMac ? "Stillhunt.app/Contents/Resources/fonts" : "Stillhunt/fonts";

        foreach (var (file, family, licence) in Faces)
        {
            using var data = SKData.CreateCopy(Assert.Contains($"{folder}/{file}", files).Bytes);
            using var face = SKTypeface.FromData(data);
            // A font that cannot be parsed gives a null face, which fails this comparison instead
            // of throwing.
            Assert.Equal(family, face?.FamilyName);
            Assert.Contains("License", Encoding.UTF8.GetString(Assert.Contains($"{folder}/{licence}", files).Bytes), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void TheWindowsProgramsCarryTheGamesIcon()
    {
        var files = Package.Read("win-x64").Files;

        foreach (var program in new PackagedSystem("win-x64").Programs)
        {
            // Other resource types may be present too; only these two are required.
            Assert.Superset(new HashSet<int> { IconGroup, IconPicture }, ResourceTypes(files[$"Stillhunt/{program}"].Bytes));
        }
    }

    [Theory]
    [InlineData("osx-arm64")]
    [InlineData("osx-x64")]
    public void TheMacBundleNamesItsIconWhichHoldsPicturesUpToRetinaSize(string rid)
    {
        var files = Package.Read(rid).Files;
        // Property lists usually begin with a DOCTYPE, which the reader's default settings reject
        // with an exception. Ignoring it lets the document load without processing the DTD.
        using var reader = XmlReader.Create(new MemoryStream(files["Stillhunt.app/Contents/Info.plist"].Bytes), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var keys = XDocument.Load(reader).Root!.Element("dict")!.Elements("key");
        // A property list's dict is a flat run of key and value elements, so the value is the
        // first element after its key.
        var iconFile = Assert.Single(keys, key => key.Value == "CFBundleIconFile").ElementsAfterSelf().First().Value;

        // The name from the list is used as it stands, so it must include the file's extension.
        var pictures = IcnsPictures(Assert.Contains($"Stillhunt.app/Contents/Resources/{iconFile}", files).Bytes);

        // The order counts as well: pictures must lie in the file from smallest to largest.
        Assert.Equal([("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)], pictures);
    }

    [Fact]
    public void TheLinuxPackageHasAnIconAndADesktopEntryThatStartsTheGameBesideIt()
    {
        var files = Package.Read("linux-x64").Files;

        Assert.Equal((512, 512), SizeOfPng(Assert.Contains("Stillhunt/Stillhunt.png", files).Bytes));
        var entry = Assert.Contains("Stillhunt/Stillhunt.desktop", files);
        // Splitting on the line feed alone leaves a carriage return on lines that end in CRLF, so
        // such a file fails the exact matches below.
        var lines = Encoding.UTF8.GetString(entry.Bytes).Split('\n');
        Assert.Equal("[Desktop Entry]", lines[0]);
        Assert.All(["Type=Application", "Name=Stillhunt", "Icon=Stillhunt", "Categories=Game;"], line => Assert.Contains(line, lines));
        // The desktop launcher replaces %k with the entry's own location, which is how the command
        // can learn the folder that "./Stillhunt" is relative to.
        Assert.Contains(lines, line => line.StartsWith("Exec=", StringComparison.Ordinal) && line.Contains("./Stillhunt'", StringComparison.Ordinal) && line.EndsWith(" %k", StringComparison.Ordinal));
        Assert.True(entry.IsRunnable, "A file manager starts only a desktop entry that may be run.");
    }

    private const int IconPicture = 3;
    private const int IconGroup = 14;

    /// <summary>The types of the resources that a Windows program carries: the identifiers of its resource directory's first level.</summary>
    private static HashSet<int> ResourceTypes(byte[] program)
    {
        using var reader = new PEReader(new MemoryStream(program));
        var table = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        Assert.True(table.Size > 0, "The program carries no resources.");
        // The section data runs from the directory's start to the end of its section, so offsets
        // below count from the directory itself.
        byte[] directory = [.. reader.GetSectionData(table.RelativeVirtualAddress).GetContent()];
        var (named, numbered) = (BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(12)), BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(14)));
        // Entries of 8 bytes follow a 16-byte header, named ones first. With 1 named and 2
        // numbered, the indexes are 1 and 2, and the identifiers are read at bytes 24 and 32.
        return [.. Enumerable.Range(named, numbered).Select(index => (int)BinaryPrimitives.ReadUInt32LittleEndian(directory.AsSpan(16 + (8 * index))))];
    }

    /// <summary>The type and width of each picture of a macOS icon file, whose lengths must add up to the file's.</summary>
    private static List<(string Type, int Width)> IcnsPictures(byte[] file)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        List<(string, int)> pictures = [];
        // Each record is a 4-byte type, a 4-byte big-endian length and the picture. The length
        // includes those 8 bytes: a record at 8 with length 1008 holds 1000 bytes of picture, and
        // the next one starts at 1016.
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // SizeOfPng asserts the PNG signature, so a record of another kind fails the test.
            var (width, height) = SizeOfPng(file.AsSpan(at + 8, length - 8).ToArray());
            Assert.Equal(width, height);
            pictures.Add((Encoding.ASCII.GetString(file, at, 4), width));
            at += length;
        }

        return pictures;
    }

    private static (int Width, int Height) SizeOfPng(byte[] png)
    {
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // The signature takes 8 bytes and the IHDR chunk's length and name another 8, which puts
        // the width at byte 16 and the height at 20, both big-endian.
        return (BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }
}
