using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>One declared property: its name and its <see cref="SC_DATA_TYPE_ENUM"/>.</summary>
public sealed class VaskPropertyEntry(string m_propName, byte m_propType)
{
    public string PropName => m_propName;

    public byte PropType => m_propType;

    public VaskPropertyEntry Clone() => new(m_propName, m_propType);
}
