using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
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

    /// <param name="held">What the member holds now, which a list is filled into when it is one of the right type.</param>
    public object? Read(AssetReader reader, object? held = null) => reader.ReadBoolean() ? ReadPresent(reader, held) : null;

    /// <param name="held">What the copy's member holds now, which a list is filled into when it is one of the right type.</param>
    public object? Copy(object? value, Dictionary<object, object> twins, object? held = null) => value is null ? null : CopyPresent(value, twins, held);

    /// <summary>Whether it fills what the member holds; others are not handed it, which would box every value member read.</summary>
    public virtual bool FillsHeld => false;

    protected abstract void WritePresent(AssetWriter writer, object value);

    protected abstract object? ReadPresent(AssetReader reader);

    protected virtual object CopyPresent(object value, Dictionary<object, object> twins) => value;

    protected virtual object? ReadPresent(AssetReader reader, object? held) => ReadPresent(reader);

    protected virtual object CopyPresent(object value, Dictionary<object, object> twins, object? held) => CopyPresent(value, twins);

    private static ValueCodec? Choose(Type type) => type switch
    {
        _ when type == typeof(string) => new Text(),
        _ when typeof(Asset).IsAssignableFrom(type) => new AssetReference(),
        _ when type == typeof(SceneObject) || typeof(Component).IsAssignableFrom(type) => new TreeReference(),
        _ when Nullable.GetUnderlyingType(type) is { } present => For(present),
        _ when IsBits(type) => new Bits(type),
        { IsSZArray: true } when type.GetElementType() is { } element =>
            IsBits(element) ? new BitsArray(type, element) : Sequence.Of(type, element),
        { IsGenericType: true } when type.GetGenericTypeDefinition() == typeof(List<>) => Sequence.Of(type, type.GenericTypeArguments[0]),
        _ => type.IsDefined(typeof(SavedAttribute)) ? new PlainData(type) : null,
    };

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Justification)]
    private static bool IsBits(Type type) => type.IsPrimitive || type.IsEnum || (type.IsValueType && !type.IsGenericType
        && type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).All(field => IsBits(field.FieldType)));

    /// <summary>The bytes of a boxed value: a box holds them right after its type, where a box of one byte holds its field.</summary>
    private static Span<byte> BytesOf(object boxed, int length) => MemoryMarshal.CreateSpan(ref Unsafe.As<StrongBox<byte>>(boxed).Value, length);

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

    /// <summary>
    /// A value of plain bits, stored as its bytes in memory. It is written through the box that holds it, not through a
    /// codec made for its type, since a native image holds only the generic code that its build saw.
    /// </summary>
    private sealed class Bits(Type type) : ValueCodec
    {
        private readonly int length = RuntimeHelpers.SizeOf(type.TypeHandle);

        protected override void WritePresent(AssetWriter writer, object value) => writer.Write(BytesOf(value, length));

        protected override object ReadPresent(AssetReader reader)
        {
            Span<byte> bytes = stackalloc byte[length];
            reader.ReadExactly(bytes);
            return RuntimeHelpers.Box(ref bytes[0], type.TypeHandle)!;
        }
    }

    /// <summary>An array of plain bits: its length, then its elements' bytes as they lie in memory.</summary>
    private sealed class BitsArray(Type type, Type element) : ValueCodec
    {
        private readonly int length = RuntimeHelpers.SizeOf(element.TypeHandle);

        protected override void WritePresent(AssetWriter writer, object value)
        {
            var values = (Array)value;
            writer.Write7BitEncodedInt(values.Length);
            writer.Write(MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(values), values.Length * length));
        }

        protected override object ReadPresent(AssetReader reader)
        {
            var values = Array.CreateInstanceFromArrayType(type, reader.ReadCount());
            reader.ReadExactly(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(values), values.Length * length));
            return values;
        }

        protected override object CopyPresent(object value, Dictionary<object, object> twins) => ((Array)value).Clone();
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Justification)]
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = KeptWhole.Justification)]
    private sealed class Sequence(Type type, ValueCodec element) : ValueCodec
    {
        public static Sequence? Of(Type type, Type element) => For(element) is { } codec ? new Sequence(type, codec) : null;

        public override bool FillsHeld => !type.IsArray;

        protected override void WritePresent(AssetWriter writer, object value)
        {
            var items = (IList)value;
            writer.Write7BitEncodedInt(items.Count);
            foreach (var item in items)
            {
                element.Write(writer, item);
            }
        }

        protected override object ReadPresent(AssetReader reader) => ReadPresent(reader, null);

        protected override object ReadPresent(AssetReader reader, object? held) => Build(reader.ReadCount(), _ => element.Read(reader), held);

        protected override object CopyPresent(object value, Dictionary<object, object> twins) => CopyPresent(value, twins, null);

        protected override object CopyPresent(object value, Dictionary<object, object> twins, object? held) =>
            Build(((IList)value).Count, i => element.Copy(((IList)value)[i], twins), held == value ? null : held);

        private IList Build(int count, Func<int, object?> itemAt, object? held)
        {
            var items = type.IsArray ? Array.CreateInstanceFromArrayType(type, count) : Emptied(held) ?? (IList)Activator.CreateInstance(type)!;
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

        /// <summary>
        /// The list that a newly made owner already holds, emptied. A native image can make a generic list by its type
        /// only where its build saw that done; owners make theirs as they are constructed.
        /// </summary>
        private IList? Emptied(object? held)
        {
            if (held?.GetType() != type)
            {
                return null;
            }

            var list = (IList)held;
            list.Clear();
            return list;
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
