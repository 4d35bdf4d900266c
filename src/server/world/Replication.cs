/*
 * Turns the server's objects into finished frames that create, change and remove the client's
 * copies. The two Declare messages list names and types in schema order, and later messages name a
 * property or record by its index in that order, so they must come from the same schema. Each
 * public method that builds a message starts a new MessageWriter and ends with ToFrame, which
 * throws when the payload passes WireLimits.MaxPayload. PropertyList and WriteRow take a value's
 * width from the schema, while Custom tags each argument by its own kind.
 */
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server.World;

/// <summary>The replication messages that keep a client's copy of the server's objects, built against one schema.</summary>
public sealed class Replication(Schema schema)
{
    /// <summary>Room left in a record message for one more row before a new message is begun.</summary>
    private const int RowHeadroom = 1024;

    /// <summary>Seven floats and an integer of motion that the add message carries and the client reads past.</summary>
    private const int MotionWords = 8;

    public Schema Schema => schema;

    /// <summary>
    /// The whole table goes in one frame. No index is written, since an entry's place in the list
    /// is its index.
    /// </summary>
    public byte[] DeclareProperties()
    {
        var message = new MessageWriter(Opcode.StocDeclarePropertyTable).UInt16((ushort)schema.Properties.Count);
        foreach (var entry in schema.Properties)
        {
            message.Name(entry.Name).Byte((byte)entry.Type);
        }

        return message.ToFrame();
    }

    public byte[] DeclareRecords()
    {
        var message = new MessageWriter(Opcode.StocDeclareRecordTable).UInt16((ushort)schema.Records.Count);
        foreach (var entry in schema.Records)
        {
            // The column count is sent here because the rows sent later carry none of their own.
            message.Name(entry.Name).UInt16((ushort)entry.Columns.Length);
            foreach (var column in entry.Columns)
            {
                message.Byte((byte)column);
            }
        }

        return message.ToFrame();
    }

    /// <summary>Moves the client into the scene; the scene object's properties go with it.</summary>
    public byte[] EnterScene(long mainPlayerId, ServerObject scene) =>
        PropertyList(new MessageWriter(Opcode.StocEnterScene).Int64(mainPlayerId).Int32(scene.ConfigId), scene.Properties).ToFrame();

    public byte[] AddObject(ServerObject added)
    {
        var message = new MessageWriter(Opcode.StocAddSceneObject).Int64(added.Id).Int32(added.ConfigId)
            .Float(added.Position.X).Float(added.Position.Y).Float(added.Position.Z).Float(added.Facing);
        for (var i = 0; i < MotionWords; i++)
        {
            message.Int32(0);
        }

        return PropertyList(message, added.Properties).ToFrame();
    }

    public static byte[] RemoveObject(long id) => new MessageWriter(Opcode.StocRemoveSceneObject).Int64(id).ToFrame();

    public byte[] SceneProperties(ServerObject scene, params string[] names) =>
        PropertyList(new MessageWriter(Opcode.StocSetSceneProperty), Pick(scene, names)).ToFrame();

    public byte[] ObjectProperties(ServerObject target, params string[] names) =>
        PropertyList(Address(new MessageWriter(Opcode.StocSetObjectProperty), ObjectIDTypes.SceneObject, target.Id), Pick(target, names)).ToFrame();

    /// <summary>Rows from the first given on, in as many messages as their size needs.</summary>
    public IEnumerable<byte[]> Rows(ObjectIDTypes type, ServerObject owner, string record, int firstRow, int count)
    {
        var columns = schema.Records[schema.RecordIndex(record)].Columns;
        // This is the owner's live list and the method is an iterator, so finish enumerating
        // before the record changes.
        var rows = owner.Rows(record);
        var end = Math.Min(rows.Count, firstRow + count);
        // The row count stands before the rows, so each pass first writes rows to a scratch
        // message to learn how many fit, then writes the real one. With rows of 100 bytes the
        // scratch stops at 93 rows, 9300 bytes, the first total not below 10240 - 1024; 200 rows
        // go as 93, 93 and 14.
        for (var start = firstRow; start < end;)
        {
            var body = new MessageWriter(Opcode.StocRecordAddRow);
            var taken = 0;
            // The scratch starts empty, so at least one row is taken and the outer loop moves on.
            // The headroom has to hold the row that crosses the mark and the 15 bytes of address,
            // record, start and count that the scratch lacks.
            while (start + taken < end && body.PayloadLength < WireLimits.MaxPayload - RowHeadroom)
            {
                WriteRow(body, columns, rows[start + taken]);
                taken++;
            }

            var message = Address(new MessageWriter(Opcode.StocRecordAddRow), type, owner.Id)
                .UInt16((ushort)schema.RecordIndex(record)).UInt16((ushort)start).UInt16((ushort)taken);
            foreach (var row in rows.Skip(start).Take(taken))
            {
                WriteRow(message, columns, row);
            }

            yield return message.ToFrame();
            start += taken;
        }
    }

    /// <summary>
    /// Reads the cell from the owner as it stands, so the new value must be stored first, as
    /// ServerObject.SetCell does before it tells its watchers.
    /// </summary>
    public byte[] Cell(ObjectIDTypes type, ServerObject owner, string record, int row, int column)
    {
        var columns = schema.Records[schema.RecordIndex(record)].Columns;
        return Address(new MessageWriter(Opcode.StocRecordSetValue), type, owner.Id).UInt16((ushort)schema.RecordIndex(record))
            .UInt16(1).UInt16((ushort)row).Byte((byte)column).Declared(columns[column], owner.Rows(record)[row][column]).ToFrame();
    }

    /// <summary>
    /// Takes the index that the row had before its removal and reads no row, so the row may already
    /// be gone.
    /// </summary>
    public byte[] RemoveRow(ObjectIDTypes type, ServerObject owner, string record, int row) =>
        Address(new MessageWriter(Opcode.StocRecordRemoveRow), type, owner.Id).UInt16((ushort)schema.RecordIndex(record)).UInt16((ushort)row).ToFrame();

    public byte[] ClearRecord(ObjectIDTypes type, ServerObject owner, string record) =>
        Address(new MessageWriter(Opcode.StocRecordClear), type, owner.Id).UInt16((ushort)schema.RecordIndex(record)).ToFrame();

    /// <summary>A view of numbered places, with properties of its own.</summary>
    public byte[] CreateView(int viewId, int capacity) =>
        new MessageWriter(Opcode.StocCreateView).UInt16((ushort)viewId).UInt16((ushort)capacity).Int32(0).UInt16(0).ToFrame();

    public byte[] ViewAdd(int viewId, int slot, ServerObject child) =>
        PropertyList(new MessageWriter(Opcode.StocViewAdd).UInt16((ushort)viewId).UInt16((ushort)slot).Int32(child.ConfigId), child.Properties).ToFrame();

    public static byte[] DeleteView(int viewId) => new MessageWriter(Opcode.StocDeleteView).UInt16((ushort)viewId).ToFrame();

    public static byte[] ViewRemove(int viewId, int slot) =>
        new MessageWriter(Opcode.StocViewRemove).UInt16((ushort)viewId).UInt16((ushort)slot).ToFrame();

    public static byte[] Custom(S2CMsgEnum type, params Value[] arguments)
    {
        // The type travels as the first argument, hence the extra one in the count: a single Bool
        // argument gives a count of 2. Kinds are written as given, so a caller must pick the width
        // that the client expects, and Value.None throws.
        var message = new MessageWriter(Opcode.StocCustom).UInt16((ushort)(arguments.Length + 1)).Argument(Value.Of((int)type));
        foreach (var argument in arguments)
        {
            message.Argument(argument);
        }

        return message.ToFrame();
    }

    public static byte[] ErrorCode(int code) => new MessageWriter(Opcode.StocErrorCode).Int32(code).ToFrame();

    private static MessageWriter Address(MessageWriter message, ObjectIDTypes type, long id) => message.Byte((byte)type).Int64(id);

    /// <summary>
    /// A name that the object has not set yields Value.None, which is written as zero or the empty
    /// text of the declared type.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, Value>> Pick(ServerObject owner, string[] names) =>
        names.Select(name => KeyValuePair.Create(name, owner[name]));

    private MessageWriter PropertyList(MessageWriter message, IEnumerable<KeyValuePair<string, Value>> values)
    {
        // The count goes before the entries, so a lazy sequence such as the one from Pick is
        // gathered first.
        var list = values.ToList();
        message.UInt16((ushort)list.Count);
        foreach (var (name, value) in list)
        {
            var index = schema.PropertyIndex(name);
            message.UInt16((ushort)index).Declared(schema.Properties[index].Type, value);
        }

        return message;
    }

    private static void WriteRow(MessageWriter message, SC_DATA_TYPE_ENUM[] columns, Value[] row)
    {
        for (var i = 0; i < columns.Length; i++)
        {
            // A row is written in exactly the declared number of columns: missing cells go as zero
            // or empty text, and cells beyond the columns are left out.
            message.Declared(columns[i], i < row.Length ? row[i] : Value.None);
        }
    }
}
