using System.Diagnostics.CodeAnalysis;
using System.Xml;
using System.Xml.Linq;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Protocol.Tables;

/// <summary>The three XML layouts of tables, in each of which a row's attributes fill the fields of the same names.</summary>
public static class XmlTable
{
    // The fields of the scene-info rows that their layout fills from the element names and the bracketed bounds.
    private const string SceneField = "Scene";
    private const string BoundsField = "bounds";

    /// <summary>Parses XML from any source. A document type is refused, and with it every entity of its own.</summary>
    /// <exception cref="XmlException">The text is not such a document.</exception>
    public static XDocument Parse(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreWhitespace = true };
        using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), settings);
        return XDocument.Load(reader);
    }

    public static IEnumerable<T> Rows<T>(XDocument document)
        where T : class, new() => document.Elements("Table").Elements("Row").Select(row => Fill(new T(), row));

    /// <summary>Rows grouped under elements that are named for their scene.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2090", Justification = KeptWhole.Justification)]
    public static IEnumerable<T> SceneInfoRows<T>(XDocument document)
        where T : class, new()
    {
        if (typeof(T).GetField(SceneField) is null)
        {
            yield break;
        }

        foreach (var node in document.Elements("Root").Elements().Nodes())
        {
            var row = node as XElement ?? throw new XmlException($"The scene {node.Parent!.Name} holds something that is no element.");
            var record = new T();
            Set(record, SceneField, row.Parent!.Name.LocalName);
            Fill(record, row);
            if (row.Attribute(BoundsField) is { } bounds)
            {
                Set(record, BoundsField, bounds.Value.Replace("(", "").Replace(")", ""));
            }

            yield return record;
        }
    }

    /// <summary>The props of one map, grouped under elements that are named for their rarity. A prop's place gives its id.</summary>
    public static IEnumerable<T> WarehouseRows<T>(XDocument document)
        where T : class, new()
    {
        var scene = document.Element("Scene")?.Attribute("Name")?.Value ?? "";
        foreach (var row in document.Elements("Scene").Elements().Elements())
        {
            var (record, group) = (Fill(new T(), row), row.Parent!);
            Set(record, nameof(WarehouseItemCfg.ItemType), group.Name.LocalName);
            Set(record, nameof(WarehouseItemCfg.ID), $"{scene}_{group.NodesBeforeSelf().Count()}_{row.NodesBeforeSelf().Count()}");
            Set(record, nameof(WarehouseItemCfg.SceneID), scene);
            yield return record;
        }
    }

    private static T Fill<T>(T record, XElement row)
        where T : class
    {
        foreach (var attribute in row.Attributes())
        {
            Set(record, attribute.Name.LocalName, attribute.Value);
        }

        return record;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Justification)]
    private static void Set(object record, string name, string text)
    {
        if (record.GetType().GetField(name) is { IsStatic: false } field)
        {
            GameTools.SetField(field, record, text);
        }
    }
}
