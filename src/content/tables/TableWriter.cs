/*
 * Serialises rows in two forms: MessagePack through Binary, and unindented XML through Pack, Sizes
 * and Props. Binary hands a list to Write, which calls itself for nested collections and records,
 * while the XML methods build their elements with Row and turn them into a string with Text.
 */
using System.Buffers;
using System.Collections;
using System.Xml.Linq;
using MessagePack;
using Stillhunt.Client.Config;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Tables;

/// <summary>Writes rows in the layouts that the client reads.</summary>
public static class TableWriter
{
    public static byte[] Binary(IEnumerable<object> rows)
    {
        var bytes = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(bytes);
        // The list matters: a lazy sequence is no ICollection, and Write would take it for a
        // record.
        Write(ref writer, rows.ToList());
        // Written bytes reach the buffer for certain only after the flush, so it must come before
        // WrittenSpan is read.
        writer.Flush();
        return bytes.WrittenSpan.ToArray();
    }

    public static string Pack(IEnumerable<LanguagePack> rows) =>
        Text(new XElement("Table", rows.Select(row => Row(row, nameof(row.code), nameof(row.value)))));

    /// <summary>
    /// The scene becomes an element name, so it must be a valid XML name.
    /// </summary>
    public static string Sizes(IEnumerable<SceneInfo> rows) => Text(new XElement(
        "Root",
        from row in rows
        group Row(row, nameof(row.name), nameof(row.height), nameof(row.bounds)) by row.Scene into scene
        select new XElement(scene.Key, scene)));

    /// <summary>
    /// Groups keep the order in which they first occur, so sorting by the parsed enum value puts
    /// the rarities in the enum's order. An ItemType that the enum lacks throws.
    /// </summary>
    public static string Props(int sceneId, IEnumerable<WarehouseItemCfg> rows) => Text(new XElement(
        "Scene",
        new XAttribute("Name", sceneId),
        from row in rows
        orderby Enum.Parse<WareItemType>(row.ItemType)
        group Row(row, nameof(row.name), nameof(row.fmt), nameof(row.C), nameof(row.R), nameof(row.H)) by row.ItemType into rarity
        select new XElement(rarity.Key, rarity)));

    private static string Text(XElement root) => root.ToString(SaveOptions.DisableFormatting);

    /// <summary>
    /// XAttribute rejects null, so each listed field must hold a value.
    /// </summary>
    private static XElement Row(object record, params string[] fields) =>
        new("Row", fields.Select(field => new XAttribute(field, record.GetType().GetField(field)!.GetValue(record)!)));

    private static void Write(ref MessagePackWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case string text:
                writer.Write(text);
                break;
            case int number:
                writer.Write(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case ICollection items:
                writer.WriteArrayHeader(items.Count);
                foreach (var item in items)
                {
                    Write(ref writer, item);
                }

                break;
            case not IConvertible:
                // A record has no field names in the output, only positions from FieldOrder. The
                // resulting array comes back through the ICollection case.
                Write(ref writer, Array.ConvertAll(FieldOrder.Of(value.GetType()), field => field.GetValue(value)));
                break;
            default:
                throw new NotSupportedException($"No table holds a {value.GetType().Name} yet.");
        }
    }
}
