namespace Stillhunt.Server.Wire;

/// <summary>What a value holds, and so the tag that it is sent with as an argument.</summary>
public enum ValueKind : byte
{
    None,
    Bool,
    Byte,
    Int16,
    Int32,
    Int64,
    Float,
    Double,
    String,
    Object,
}
