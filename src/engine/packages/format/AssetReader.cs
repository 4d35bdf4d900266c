/*
 * Decodes one asset from its bytes, reading values in exactly the order in which the writer put
 * them. For a tree, Fill first builds the objects and components through ReadShape, numbering them
 * in nodes, then fills the components' members, and last the asset's own. SavedShape drives the
 * member reads, and its codecs call back here for types, asset references and tree references.
 */
using System.Runtime.CompilerServices;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>Decodes what <see cref="AssetWriter"/> wrote, and throws on anything else.</summary>
internal sealed class AssetReader(byte[] bytes, AssetPackage package, Func<string, AssetPackage?> findPackage)
    : BinaryReader(new MemoryStream(bytes))
{
    private readonly List<Type> types = [];
    private readonly List<object> nodes = [];

    public void Fill(Asset asset)
    {
        if (asset is TreeAsset tree)
        {
            tree.Root = ReadShape(null);
            // Every node exists by now, so a member may refer to a component whose own members are
            // still unread.
            foreach (var component in nodes.OfType<Component>())
            {
                SavedShape.Of(component.GetType()).Read(this, component);
            }
        }

        ReadType(asset.GetType()).Read(this, asset);
    }

    /// <summary>A number of items, which cannot be more than the bytes that are left.</summary>
    public int ReadCount() => Read7BitEncodedInt() is >= 0 and var count && count <= bytes.Length - BaseStream.Position
        ? count
        : throw new InvalidDataException("A count is too large.");

    public SavedShape ReadType(Type expected)
    {
        // The stored number is 0 for a type's first appearance, with its name and fingerprint
        // after it, and otherwise its place plus one: 3 means types[2].
        var known = Read7BitEncodedInt() - 1;
        if (known < 0)
        {
            var name = ReadString();
            types.Add(TypeRegistry.Find(name) ?? throw new InvalidDataException($"{name} is not a known type."));
            known = ReadUInt32() == SavedShape.Of(types[^1]).Fingerprint
                ? types.Count - 1
                : throw new InvalidDataException($"{name} was baked for another version of the game.");
        }

        return expected.IsAssignableFrom(types[known]) ? SavedShape.Of(types[known]) : throw new InvalidDataException($"Not a {expected}.");
    }

    public Asset ReadAssetReference()
    {
        RuntimeHelpers.EnsureSufficientExecutionStack();
        // An empty home means this package, and an index follows; otherwise a type name and an
        // asset name do.
        var home = ReadString();
        if (home.Length == 0)
        {
            return package.Decode(Read7BitEncodedInt());
        }

        var (type, name) = (TypeRegistry.Find(ReadString()), ReadString());
        return (type is null ? null : findPackage(home)?.LoadAsset(name, type))
            ?? throw new InvalidDataException($"It needs {name} from {home}.");
    }

    public object ReadTreeReference() => nodes[Read7BitEncodedInt()];

    /// <summary>A bound handler is looked up as its package loads, so that one that is not there is heard of at once.</summary>
    public void Check(MethodBinding binding)
    {
        if (binding.Target is { } target && !MethodBinding.Find(target.GetType(), binding.Method).Any())
        {
            // Only logged: loading goes on, and MethodBinding.As later returns null for this
            // binding.
            Log.Error($"The package {package.Name} binds {target.GetType().Name}.{binding.Method}, which is not a bindable method.");
        }
    }

    private SceneObject ReadShape(SceneObject? parent)
    {
        // Throws an exception that can be caught, where a very deep tree would overflow the stack
        // and end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        var (name, tag, layer, active, componentCount) = (ReadString(), ReadString(), ReadByte() % 32, ReadBoolean(), ReadCount());
        var node = SceneObject.Dormant(name, (Transform)ReadType(typeof(Transform)).Create());
        (node.Tag, node.Layer) = (tag, layer);
        node.SetActive(active);
        node.Transform.Link(parent?.Transform);
        nodes.Add(node);
        nodes.Add(node.Transform);
        // The count includes the Transform, which is stored first, so a count of 3 leaves two
        // components for this loop.
        for (var i = 1; i < componentCount; i++)
        {
            nodes.Add(node.Add((Component)ReadType(typeof(Component)).Create()));
        }

        for (var left = ReadCount(); left > 0; left--)
        {
            ReadShape(node);
        }

        return node;
    }
}
