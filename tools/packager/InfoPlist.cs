/*
 * Builds the bundle's Info.plist as UTF-8 bytes: a table of keys and values becomes the flat run
 * of elements that a property list's dict holds. Some values must agree with the package's layout:
 * the executable's name with the program that Target places in Contents/MacOS, and the icon's with
 * the file in Contents/Resources.
 */
using System.Text;
using System.Xml.Linq;

namespace Stillhunt.Packager;

/// <summary>What a macOS application bundle says of itself.</summary>
internal static class InfoPlist
{
    public const string BundleIdentifier = "org.stillhunt.Stillhunt";

    /// <summary>The oldest system that the runtime's own libraries load on.</summary>
    public const string MinimumSystemVersion = "12.0";

    /// <summary>The bundle's icon, among its resources.</summary>
    public const string IconFile = "Stillhunt.icns";

    public static byte[] For(string version)
    {
        (string Key, object Value)[] properties =
        [
            ("CFBundleDevelopmentRegion", "en"),
            ("CFBundleDisplayName", Target.Game),
            ("CFBundleExecutable", Target.Game),
            ("CFBundleIconFile", IconFile),
            ("CFBundleIdentifier", BundleIdentifier),
            ("CFBundleInfoDictionaryVersion", "6.0"),
            ("CFBundleName", Target.Game),
            ("CFBundlePackageType", "APPL"),
            ("CFBundleShortVersionString", version),
            ("CFBundleVersion", version),
            ("LSApplicationCategoryType", "public.app-category.games"),
            ("LSMinimumSystemVersion", MinimumSystemVersion),
            ("NSHighResolutionCapable", true),
        ];
        var plist = new XDocument(
            new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
            new XElement("plist", new XAttribute("version", "1.0"), new XElement("dict", properties.SelectMany(Entry))));
        // The declaration is written by hand because XDocument's ToString leaves it out.
        return Encoding.UTF8.GetBytes($"<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n{plist}\n");
    }

    /// <summary>
    /// A dict pairs each key with the element right after it, so both are returned together and in
    /// this order. A bool becomes an empty element named true or false; other values become string
    /// elements, with XElement escaping their text.
    /// </summary>
    private static XElement[] Entry((string Key, object Value) property) =>
        [new("key", property.Key), property.Value is bool flag ? new XElement(flag ? "true" : "false") : new XElement("string", property.Value)];
}
