using System.Numerics;
using System.Runtime.InteropServices;

namespace Stillhunt.Engine.Scene;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view of the children; copy it with ToArray before adding or removing any while walking it.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    public Transform GetChild(int index) => children[index];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this transform is the other one or lies below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>The descendant, active or not, at a path of names separated by "/". The empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
        {
            return this;
        }

        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || !SceneObject.IsAlive)
        {
            return;
        }

        if (parent is not null && (parent.IsWithin(this) || parent.SceneObject.IsDormant != SceneObject.IsDormant))
        {
            throw new InvalidOperationException($"{SceneObject.Path} cannot go under {parent.SceneObject.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Link(parent);
        if (keepWorldPlacement)
        {
            var above = parent?.WorldScale ?? Vector3.One;
            (Position, Rotation) = (position, rotation);
            LocalScale = above.X * above.Y * above.Z == 0 ? LocalScale : scale / above;
        }

        SceneObject.RefreshActivity();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && !SceneObject.IsDormant)
        {
            Scenes.AddRoot(SceneObject);
        }

        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();
    }

    internal void Detach()
    {
        if (Parent is { } parent)
        {
            Parent = null;
            parent.children.Remove(this);
            parent.OnChildrenChanged();
        }
        else if (!SceneObject.IsDormant)
        {
            Scenes.RemoveRoot(SceneObject);
        }
    }

    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child came, went or changed its place in the order.</summary>
    protected virtual void OnChildrenChanged()
    {
    }
}
