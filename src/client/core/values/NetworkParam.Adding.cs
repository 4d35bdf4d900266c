/*
 * Fills the argument list. The typed methods wrap their value in a NetworkData and pass it to
 * AddParam, which appends it, while AddVarlist and Insert work on the list directly. None of them
 * moves the read cursor, so a list can be filled and then read from its start.
 */
using System.Collections;

namespace Stillhunt.Client.Core;

public sealed partial class NetworkParam
{
    public void Add(bool value) => AddParam(new NetworkData(value));

    public void Add(sbyte value) => AddParam(new NetworkData(value));

    public void Add(short value) => AddParam(new NetworkData(value));

    public void Add(int value) => AddParam(new NetworkData(value));

    public void Add(long value) => AddParam(new NetworkData(value));

    public void Add(byte value) => AddParam(new NetworkData(value));

    public void Add(ushort value) => AddParam(new NetworkData(value));

    public void Add(uint value) => AddParam(new NetworkData(value));

    public void Add(ulong value) => AddParam(new NetworkData(value));

    /// <summary>
    /// Widened to DOUBLE, whereas a boxed float given to AddObject stays FLOAT.
    /// </summary>
    public void Add(float value) => AddParam(new NetworkData((double)value));

    public void Add(double value) => AddParam(new NetworkData(value));

    public void Add(string? value) => AddParam(new NetworkData(value));

    public void Add(NetworkData value) => AddParam(value);

    public void AddBool(bool value) => Add(value);

    public void AddInt8(sbyte value) => Add(value);

    public void AddInt16(short value) => Add(value);

    public void AddInt32(int value) => Add(value);

    public void AddInt(int value) => Add(value);

    public void AddInt64(long value) => Add(value);

    public void AddLong(long value) => Add(value);

    public void AddUInt8(byte value) => Add(value);

    public void AddByte(byte value) => Add(value);

    public void AddUInt16(ushort value) => Add(value);

    public void AddUInt32(uint value) => Add(value);

    public void AddUInt64(ulong value) => Add(value);

    public void AddFloat(float value) => Add(value);

    public void AddDouble(double value) => Add(value);

    public void AddString(string? value) => Add(value);

    /// <summary>
    /// Adds a real element of kind NONE, so Length grows by one and later arguments keep their
    /// places.
    /// </summary>
    public void AddNull() => AddParam(NetworkData.None);

    public void AddParam(NetworkData value) => paramBufList.Add(value);

    /// <summary>
    /// A null becomes an OBJECT holding null, not the empty value that AddNull adds; IsNull is true
    /// for both.
    /// </summary>
    public void AddObject(object? value) => AddParam(NetworkData.MakeForObject(value));

    public void AddList(IEnumerable values)
    {
        foreach (var value in values)
        {
            // Nested sequences are not flattened: an inner list becomes one OBJECT element.
            AddObject(value);
        }
    }

    /// <summary>
    /// Copies all elements, also those the other list's cursor has passed. The other list may be
    /// disposed of afterwards.
    /// </summary>
    public void AddVarlist(NetworkParam other) => paramBufList.AddRange(other.paramBufList);

    /// <summary>
    /// The index may run from 0 to Length; beyond that the list throws. Inserting before the cursor
    /// shifts elements under it: with Position 2, an insert at 0 makes the next read return the
    /// element read last.
    /// </summary>
    public void Insert(int index, NetworkData value) => paramBufList.Insert(index, value);
}
