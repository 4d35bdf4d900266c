using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>How values of one type are written, read and deep-copied.</summary>
internal abstract class ValueCodec
{
    private static readonly ConcurrentDictionary<Type, ValueCodec?> Known = [];

    /// <summary>Null for a type that cannot be saved.</summary>
    public static ValueCodec? For(Type type) => Known.GetOrAdd(type, Choose);

    public void Write(AssetWriter writer, object? value)
    {
        writer.Write(value is not null);
        if (value is not null)
        {
            WritePresent(writer, value);
        }
    }

    public object? Read(AssetReader reader) => reader.ReadBoolean() ? ReadPresent(reader) : null;

    public object? Copy(object? value, Dictionary<object, object> twins) => value is null ? null : CopyPresent(value, twins);

    protected abstract void WritePresent(AssetWriter writer, object value);

    protected abstract object? ReadPresent(AssetReader reader);

    protected virtual object CopyPresent(object value, Dictionary<object, object> twins) => value;

    private static ValueCodec? Choose(Type type) => type switch
    {
        _ when type == typeof(string) => new Text(),
        _ when typeof(Asset).IsAssignableFrom(type) => new AssetReference(),
        _ when type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type) => new TreeReference(),
        _ when Nullable.GetUnderlyingType(type) is { } present => For(present),
        _ when IsBits(type) => Make(typeof(Bits<>), type),
        { IsSZArray: true } when type.GetElementType() is { } element =>
            IsBits(element) ? Make(typeof(BitsArray<>), element) : Sequence.Of(type, element),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => Sequence.Of(type, type.GenericTypeArguments[0]),
        _ => type.IsDefined(typeof(SavedAttribute)) ? new PlainData(type) : null,
    };

    private static bool IsBits(Type type) => type.IsPrimitive || type.IsEnum || (type.IsValueType && !type.IsGenericType
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(field => IsBits(field.FieldType)));

    private static ValueCodec Make(Type codec, Type value) => (ValueCodec)Activator.CreateInstance(codec.MakeGenericType(value))!;

    private sealed class Text : ValueCodec
    {
        protected override void WritePresent(AssetWriter writer, object value) => writer.Write((string)value);

        protected override object ReadPresent(AssetReader reader) => reader.ReadString();
    }

    private sealed class AssetReference : ValueCodec
    {
        protected override void WritePresent(AssetWriter writer, object value) => writer.WriteReference((Asset)value);

        protected override object? ReadPresent(AssetReader reader) => reader.ReadAssetReference();
    }

    private sealed class TreeReference : ValueCodec
    {
        protected override void WritePresent(AssetWriter writer, object value) => writer.WriteTreeReference(value);

        protected override object ReadPresent(AssetReader reader) => reader.ReadTreeReference();

        protected override object CopyPresent(object value, Dictionary<object, object> twins) => twins.GetValueOrDefault(value, value);
    }

    private sealed class Bits<T> : ValueCodec
        where T : struct
    {
        protected override void WritePresent(AssetWriter writer, object value) =>
            writer.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in Unsafe.Unbox<T>(value))));

        protected override object ReadPresent(AssetReader reader)
        {
            T value = default;
            reader.ReadExactly(MemoryMarshal.AsBytes(new Span<T>(ref value)));
            return value;
        }
    }

    private sealed class BitsArray<T> : ValueCodec
        where T : struct
    {
        protected override void WritePresent(AssetWriter writer, object value)
        {
            var values = (T[])value;
            writer.Write7BitEncodedInt(values.Length);
            writer.Write(MemoryMarshal.AsBytes(values.AsSpan()));
        }

        protected override object ReadPresent(AssetReader reader)
        {
            var values = new T[reader.ReadCount()];
            reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
            return values;
        }

        protected override object CopyPresent(object value, Dictionary<object, object> twins) => ((T[])value).Clone();
    }

    private sealed class Sequence(Type type, ValueCodec element) : ValueCodec
    {
        public static Sequence? Of(Type type, Type element) => For(element) is { } codec ? new Sequence(type, codec) : null;

        protected override void WritePresent(AssetWriter writer, object value)
        {
            var items = (IList)value;
            writer.Write7BitEncodedInt(items.Count);
            foreach (var item in items)
            {
                element.Write(writer, item);
            }
        }

        protected override object ReadPresent(AssetReader reader) => Build(reader.ReadCount(), _ => element.Read(reader));

        protected override object CopyPresent(object value, Dictionary<object, object> twins) =>
            Build(((IList)value).Count, i => element.Copy(((IList)value)[i], twins));

        private IList Build(int count, Func<int, object?> itemAt)
        {
            var items = type.IsArray ? Array.CreateInstanceFromArrayType(type, count) : (IList)Activator.CreateInstance(type)!;
            for (var i = 0; i < count; i++)
            {
                if (items.IsFixedSize)
                {
                    items[i] = itemAt(i);
                }
                else
                {
                    items.Add(itemAt(i));
                }
            }

            return items;
        }
    }

    private sealed class PlainData(Type declared) : ValueCodec
    {
        protected override void WritePresent(AssetWriter writer, object value) => writer.WriteType(value.GetType()).Write(writer, value);

        protected override object ReadPresent(AssetReader reader)
        {
            RuntimeHelpers.EnsureSufficientExecutionStack();
            var shape = reader.ReadType(declared);
            var value = shape.Create();
            shape.Read(reader, value);
            if (value is MethodBinding binding)
            {
                reader.Check(binding);
            }

            return value;
        }

        protected override object CopyPresent(object value, Dictionary<object, object> twins)
        {
            var shape = SavedShape.Of(value.GetType());
            var copy = shape.Create();
            shape.Copy(value, copy, twins);
            return copy;
        }
    }
}
