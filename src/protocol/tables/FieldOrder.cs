using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Protocol.Tables;

/// <summary>The order of a record's fields in a MessagePack row. It is spelled out here so that no locale can change it.</summary>
public static class FieldOrder
{
    private const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Justification)]
    public static FieldInfo[] Of(Type record)
    {
        var fields = Array.FindAll(record.GetFields(OwnPublic), field => !field.IsDefined(typeof(NonSerializedAttribute)));
        Array.Sort(fields, (a, b) => Compare(a.Name, b.Name));
        return fields;
    }

    /// <summary>Underscores, then digits, then letters of either case; between names that differ only in case, lower case first.</summary>
    public static int Compare(string a, string b) =>
        string.CompareOrdinal(Folded(a), Folded(b)) is not 0 and var order ? order : string.CompareOrdinal(b, a);

    private static string Folded(string name) => name.ToLowerInvariant().Replace('_', ' ');
}
