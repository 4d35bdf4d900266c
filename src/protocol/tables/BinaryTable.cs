using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using MessagePack;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Protocol.Tables;

/// <summary>Decodes a MessagePack table: an array of rows, each an array of its record's fields. It keeps no state.</summary>
public static class BinaryTable
{
    /// <summary>Every row of a record's table in a configuration package; none when the table is missing.</summary>
    public static List<T> ReadAll<T>(AssetPackage package)
    {
        List<T> rows = [];
        TryRead<T>(package.LoadAsset<TextAsset>(TableAttribute.KeyOf<T>())?.Bytes ?? [], rows.Add);
        return rows;
    }

    /// <summary>Hands over the rows in order, and throws at the first that is damaged.</summary>
    /// <returns>False when the bytes do not even hold a first item.</returns>
    public static bool TryRead<T>(ReadOnlyMemory<byte> bytes, Action<T> rowHandler)
    {
        var reader = new MessagePackReader(bytes);
        if (!reader.TryReadArrayHeader(out var count))
        {
            return false;
        }

        for (var i = 0; i < count && !reader.End && UnpackFrom(ref reader, typeof(T)) is T row; i++)
        {
            rowHandler(row);
        }

        return true;
    }

    /// <param name="held">What the field holds in a newly made record, which a list is read into when it is one of the right type.</param>
    private static object? UnpackFrom(ref MessagePackReader reader, Type type, object? held = null)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        if (reader.NextMessagePackType == MessagePackType.Map)
        {
            throw new NotSupportedException($"not support Dictionary, {type}");
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => reader.ReadString(),
            TypeCode.Int32 => reader.ReadInt32(),
            TypeCode.Int64 => reader.ReadInt64(),
            TypeCode.UInt32 => reader.ReadUInt32(),
            TypeCode.UInt64 => reader.ReadUInt64(),
            TypeCode.Single => reader.ReadSingle(),
            TypeCode.Double => reader.ReadDouble(),
            TypeCode.Boolean => reader.ReadBoolean(),
            TypeCode.Object when type.IsArray => UnpackArray(ref reader, type),
            TypeCode.Object when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) => UnpackList(ref reader, type, held),
            TypeCode.Object when !type.IsInterface => UnpackClass(ref reader, type),
            _ => SkipUnsupported(ref reader, type),
        };
    }

    /// <remarks>A row may be a vector, whose fields the build keeps for this.</remarks>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Justification)]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Vector3))]
    private static object UnpackClass(ref MessagePackReader reader, Type type)
    {
        var fields = FieldOrder.Of(type);
        if (reader.ReadArrayHeader() is var count && count != fields.Length)
        {
            throw new InvalidDataException($"{type.Name} has {fields.Length} fields, but its row has {count} items.");
        }

        var record = Activator.CreateInstance(type)!;
        foreach (var field in fields)
        {
            if (!reader.TryReadNil())
            {
                field.SetValue(record, UnpackFrom(ref reader, field.FieldType, field.GetValue(record)));
            }
        }

        return record;
    }

    private static Array? UnpackArray(ref MessagePackReader reader, Type type)
    {
        var array = Array.CreateInstanceFromArrayType(type, reader.ReadArrayHeader());
        for (var i = 0; i < array.Length; i++)
        {
            array.SetValue(UnpackFrom(ref reader, type.GetElementType()!), i);
        }

        return array.Length == 0 ? null : array;
    }

    /// <remarks>
    /// A native image can make a generic list by its type only where its build saw that done, so the list that a newly
    /// made record holds is filled where there is one.
    /// </remarks>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Justification)]
    private static IList UnpackList(ref MessagePackReader reader, Type type, object? held)
    {
        var list = held?.GetType() == type ? (IList)held : (IList)Activator.CreateInstance(type)!;
        list.Clear();
        var count = reader.ReadArrayHeader();
        while (list.Count < count && UnpackFrom(ref reader, type.GenericTypeArguments[0]) is { } element)
        {
            list.Add(element);
        }

        // A nil ends the list; what follows it must not be taken for the next field.
        for (var unread = count - list.Count - 1; unread > 0; unread--)
        {
            reader.Skip();
        }

        return list;
    }

    private static object? SkipUnsupported(ref MessagePackReader reader, Type type)
    {
        reader.Skip();
        Log.Error($"UnpackArray config type {type}");
        return null;
    }
}
