/*
 * Turns one asset into bytes through Encode, which makes a writer for that asset alone. For a
 * tree, WriteShape numbers the objects and components in nodes before any member is written, so
 * WriteTreeReference can look those numbers up. The codecs of SavedShape call back into the
 * methods here, and references to other assets go through PackageWriter.Place, which may embed
 * them in the package.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Packages;

/// <summary>Encodes one asset. A tree is written as its shape first and its components' members after, so references can point ahead.</summary>
internal sealed class AssetWriter(Asset asset, MemoryStream bytes, PackageWriter package) : BinaryWriter(bytes)
{
    private readonly List<Type> types = [];
    /// <summary>
    /// Compared by identity, so nodes that look equal keep separate numbers. The insertion order is
    /// also the order in which the components' members are written.
    /// </summary>
    private readonly OrderedDictionary<object, int> nodes = new(ReferenceEqualityComparer.Instance);

    public static byte[] Encode(Asset asset, PackageWriter package)
    {
        var bytes = new MemoryStream();
        using var writer = new AssetWriter(asset, bytes, package);
        if (asset is TreeAsset tree)
        {
            writer.WriteShape(tree.Root);
            foreach (var component in writer.nodes.Keys.OfType<Component>())
            {
                SavedShape.Of(component.GetType()).Write(writer, component);
            }
        }

        writer.WriteType(asset.GetType()).Write(writer, asset);
        return bytes.ToArray();
    }

    public static string NameOf(Type type) => TypeRegistry.Find(type.FullName!) == type
        ? type.FullName!
        : throw new InvalidDataException($"{type} is not a type that a package may name.");

    public SavedShape WriteType(Type type)
    {
        var shape = SavedShape.Of(type);
        var known = types.IndexOf(type);
        // 0 announces a new type, whose name and fingerprint follow; a known type at place 2 is
        // written as 3.
        Write7BitEncodedInt(known + 1);
        if (known < 0)
        {
            types.Add(type);
            Write(NameOf(type));
            Write(shape.Fingerprint);
        }

        return shape;
    }

    public void WriteReference(Asset other)
    {
        var (index, home) = package.Place(other);
        Write(home ?? "");
        if (home is null)
        {
            Write7BitEncodedInt(index);
        }
        else
        {
            Write(NameOf(other.GetType()));
            Write(other.Name);
        }
    }

    public void WriteTreeReference(object node) => Write7BitEncodedInt(nodes.TryGetValue(node, out var index)
        ? index
        : throw new InvalidDataException($"{asset} refers to {(node as Component)?.SceneObject ?? node}, which is not part of it."));

    private void WriteShape(SceneObject node)
    {
        Write(node.Name);
        Write(node.Tag);
        Write((byte)node.Layer);
        Write(node.ActiveSelf);
        // The count before adding is the node's number: a root gets 0, its two components 1 and 2,
        // its first child 3. The reader has to add in this same order.
        nodes.Add(node, nodes.Count);
        Write7BitEncodedInt(node.Components.Length);
        foreach (var component in node.Components)
        {
            WriteType(component.GetType());
            nodes.Add(component, nodes.Count);
        }

        Write7BitEncodedInt(node.Transform.ChildCount);
        foreach (var child in node.Transform.Children)
        {
            WriteShape(child.SceneObject);
        }
    }
}
