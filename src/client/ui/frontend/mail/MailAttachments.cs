using System.Globalization;
using System.Xml;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// Reads a letter's attachments: a node "mail" whose children "obj" name an item ("cfg") and a count ("amount"). A text that
/// is empty or no XML holds nothing, for the mailbox and for the lobby's red dot alike.
/// </summary>
public static class MailAttachments
{
    public static bool Holds(string? attachments) => Nodes(attachments) is { Count: > 0 };

    /// <summary>The items in document order; a number that does not read counts as 0.</summary>
    public static List<MailItem> Read(string? attachments)
    {
        List<MailItem> items = [];
        foreach (var node in Nodes(attachments)?.OfType<XmlElement>() ?? [])
        {
            items.Add(new MailItem(Number(node.GetAttribute("cfg")), Number(node.GetAttribute("amount"))));
        }

        return items;
    }

    private static XmlNodeList? Nodes(string? attachments)
    {
        if (string.IsNullOrEmpty(attachments))
        {
            return null;
        }

        // The text comes from the server: it may declare no entities and reach nothing outside.
        var document = new XmlDocument { XmlResolver = null };
        try
        {
            using var reader = XmlReader.Create(new StringReader(attachments), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            document.Load(reader);
        }
        catch (XmlException)
        {
            return null;
        }

        return document.SelectSingleNode("//mail")?.SelectNodes("obj");
    }

    private static int Number(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
