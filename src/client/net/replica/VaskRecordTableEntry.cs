using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>One declared record table: its name and the <see cref="SC_DATA_TYPE_ENUM"/> of each column.</summary>
public sealed class VaskRecordTableEntry(string m_recordName, byte[] columnTypes)
{
    private readonly ushort m_columnCount = (ushort)columnTypes.Length;

    public string RecordName => m_recordName;

    public ushort ColumnCount => m_columnCount;

    public byte[] ColumnTypes { get; } = columnTypes;

    public VaskRecordTableEntry Clone() => new(m_recordName, [.. ColumnTypes]);
}
