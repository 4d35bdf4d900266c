/*
 * Finds by reflection which fields and properties of a type are saved, and pairs each with a
 * ValueCodec, a getter and a setter. Of caches one shape per type; Write, Read and Copy walk the
 * same member array, so its order is the stored layout. Member names are not stored, and the
 * fingerprint that goes with a type's name guards the layout instead. Create makes the instance
 * that Read or Copy then fills.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>The saved members of one type, base classes first, and how to store and copy them.</summary>
internal sealed class SavedShape
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, SavedShape> Shapes = [];

    private readonly Type type;
    private readonly bool hasPlainConstructor;
    private readonly Member[] members;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Justification)]
    private SavedShape(Type type)
    {
        this.type = type;
        hasPlainConstructor = type.GetConstructor(Declared, []) is not null;
        // Each level looks only at what it declares, so private fields of base classes are found
        // too, through the base's own shape.
        Member[] inherited = type.BaseType is { } above && above != typeof(object) && above != typeof(ValueType) ? Of(above).members : [];
        members = [.. inherited, .. DeclaredMembers(type)];
        // The part that PackageManifest declares gives "packages:String[]
        // dependencies:String[][]", so renaming, retyping or reordering a member changes the text.
        Fingerprint = Crc32.Of(Encoding.UTF8.GetBytes(string.Join(' ', members.Select(member => member.Description))));
    }

    /// <summary>Changes with the members, so that a package baked for other code is refused rather than misread.</summary>
    public uint Fingerprint { get; }

    public static SavedShape Of(Type type) => Shapes.GetOrAdd(type, static missing => new SavedShape(missing));

    /// <summary>
    /// Running a constructor lets initializers make the lists that Read fills. A component without
    /// a plain one makes CreateInstance throw; other types without one, such as MethodBinding,
    /// start zeroed with no initializer run.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2077", Justification = KeptWhole.Justification)]
    public object Create() => hasPlainConstructor || typeof(Component).IsAssignableFrom(type)
        ? Activator.CreateInstance(type, nonPublic: true)!
        : RuntimeHelpers.GetUninitializedObject(type);

    public void Write(AssetWriter writer, object owner)
    {
        foreach (var member in members)
        {
            member.Codec.Write(writer, member.Get(owner));
        }
    }

    public void Read(AssetReader reader, object owner)
    {
        foreach (var member in members)
        {
            member.Set(owner, member.Codec.Read(reader, member.Codec.FillsHeld ? member.Get(owner) : null));
        }
    }

    public void Copy(object from, object to, Dictionary<object, object> twins)
    {
        foreach (var member in members)
        {
            // A tree reference found in twins becomes its twin, and any other keeps its target.
            // Assets are shared, not copied.
            member.Set(to, member.Codec.Copy(member.Get(from), twins, member.Codec.FillsHeld ? member.Get(to) : null));
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Justification)]
    private static IEnumerable<Member> DeclaredMembers(Type type)
    {
        var isPlainData = type.IsDefined(typeof(SavedAttribute));
        foreach (var field in type.GetFields(Declared).OrderBy(DeclarationOrder))
        {
            // A public readonly field is implied only on a type marked Saved. A private field
            // needs the mark itself, which also wins over NonSerialized.
            var isImplied = field.IsPublic && (isPlainData || !field.IsInitOnly) && !field.IsDefined(typeof(NonSerializedAttribute));
            if (CodecFor(field, field.FieldType, isImplied) is { } codec)
            {
                yield return new Member($"{field.Name}:{field.FieldType.Name}", codec, field.GetValue, field.SetValue);
            }
        }

        foreach (var property in type.GetProperties(Declared).OrderBy(DeclarationOrder))
        {
            // Null for a computed property such as TextAsset.Text. The backing field is private,
            // so the loop above passes over it unless it is marked itself, and the value is not
            // stored twice.
            var backing = type.GetField($"<{property.Name}>k__BackingField", Declared);
            var isImplied = isPlainData && backing is not null && property.GetMethod is { IsPublic: true };
            if (CodecFor(property, property.PropertyType, isImplied) is { } codec)
            {
                // Going through a plain property's field spares the runtime compiling a call stub for it.
                var description = $"{property.Name}:{property.PropertyType.Name}";
                yield return new Member(
                    description,
                    codec,
                    IsPlain(property.GetMethod) ? backing!.GetValue : property.GetValue,
                    IsPlain(property.SetMethod) ? backing!.SetValue : property.SetValue);
            }
        }
    }

    /// <summary>
    /// Where the member stands among its type's members as they are declared. A native image keeps no metadata tokens, and
    /// lists the members in their declared order already; a package read in the wrong order is refused by its fingerprint.
    /// </summary>
    private static int DeclarationOrder(MemberInfo member) => member.HasMetadataToken() ? member.MetadataToken : 0;

    /// <summary>
    /// A missing accessor counts as plain, so a get-only auto-property is set through its field.
    /// Virtual accessors go through the property, so that an override runs.
    /// </summary>
    private static bool IsPlain(MethodInfo? accessor) =>
        accessor is null || (!accessor.IsVirtual && accessor.IsDefined(typeof(CompilerGeneratedAttribute)));

    private static ValueCodec? CodecFor(MemberInfo member, Type valueType, bool isImplied)
    {
        // A marked member must have a codec, while an implied one of an unsupported type is
        // silently left out.
        if (member.IsDefined(typeof(SavedAttribute), inherit: false))
        {
            return ValueCodec.For(valueType) ?? throw new NotSupportedException($"{member.DeclaringType}.{member.Name} cannot be saved.");
        }

        return isImplied ? ValueCodec.For(valueType) : null;
    }

    private sealed record Member(string Description, ValueCodec Codec, Func<object, object?> Get, Action<object, object?> Set);
}
