using System.Reflection;

namespace Stillhunt.Protocol.Tables;

/// <summary>Names the MessagePack table whose rows a record class describes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string fileKey) : Attribute
{
    /// <summary>The name of the table's text asset in the configuration package.</summary>
    public string FileKey => fileKey;

    public static string KeyOf<TRow>() => KeyOf(typeof(TRow)) ?? throw new ArgumentException($"{typeof(TRow).Name} has no table.");

    public static string? KeyOf(Type record) => record.GetCustomAttribute<TableAttribute>()?.FileKey;
}
