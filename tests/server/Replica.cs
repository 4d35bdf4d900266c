/*
 * Decodes add and row messages for tests, taking names and types from the schema because the
 * messages carry only indexes and bare values. ReadAdd and ReadRows read their own headers and
 * leave each value to ReadValue. All reading moves one reader forward, so fields must be taken in
 * exactly the order they were written.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;
using Stillhunt.Server.World;

namespace Stillhunt.Server.Tests;

/// <summary>Reads replication messages back by the schema that the server declared.</summary>
internal static class Replica
{
    /// <summary>The id, configuration id and properties of an add message.</summary>
    public static (long Id, int ConfigId, Dictionary<string, Value> Properties) ReadAdd(MessageReader reader, Schema schema)
    {
        var (id, configId) = (reader.Int64(), reader.Int32());
        for (var i = 0; i < 12; i++)
        {
            // These twelve numbers are not returned, but they must be read to bring the reader to
            // the property count.
            reader.Int32();
        }

        return (id, configId, ReadProperties(reader, schema));
    }

    /// <summary>
    /// Reads a count, then that many pairs of schema index and value. A count of zero gives an
    /// empty dictionary, and a property sent twice keeps its last value.
    /// </summary>
    public static Dictionary<string, Value> ReadProperties(MessageReader reader, Schema schema)
    {
        Dictionary<string, Value> properties = [];
        for (int count = reader.UInt16(); count > 0; count--)
        {
            var entry = schema.Properties[reader.UInt16()];
            properties[entry.Name] = ReadValue(reader, entry.Type);
        }

        return properties;
    }

    /// <summary>The rows of a row message: its record's name, its first row and the cells.</summary>
    public static (string Record, int FirstRow, List<Value[]> Rows) ReadRows(MessageReader reader, Schema schema)
    {
        (_, _) = (reader.Byte(), reader.Int64());
        var record = schema.Records[reader.UInt16()];
        var (first, count) = (reader.UInt16(), reader.UInt16());
        // ToArray and ToList make the reading happen here, row by row and column by column: 2 rows
        // of 3 columns take six values.
        var rows = Enumerable.Range(0, count).Select(_ => record.Columns.Select(column => ReadValue(reader, column)).ToArray()).ToList();
        return (record.Name, first, rows);
    }

    /// <summary>
    /// The type comes from the schema, so a wrong one would misread this value and shift those
    /// after it.
    /// </summary>
    public static Value ReadValue(MessageReader reader, SC_DATA_TYPE_ENUM type) => type switch
    {
        SC_DATA_TYPE_ENUM.SC_TYPE_BYTE => Value.Of(reader.Byte()),
        SC_DATA_TYPE_ENUM.SC_TYPE_WORD => Value.Of(reader.Int16()),
        SC_DATA_TYPE_ENUM.SC_TYPE_DWORD => Value.Of(reader.Int32()),
        SC_DATA_TYPE_ENUM.SC_TYPE_QWORD => Value.Of(reader.Int64()),
        SC_DATA_TYPE_ENUM.SC_TYPE_FLOAT => Value.Of(reader.Float()),
        SC_DATA_TYPE_ENUM.SC_TYPE_DOUBLE => Value.Of(reader.Double()),
        SC_DATA_TYPE_ENUM.SC_TYPE_STRING => Value.Of(reader.String()),
        _ => throw new ArgumentException($"The type {type} has no wire form."),
    };
}
