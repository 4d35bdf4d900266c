using System.Numerics;

namespace Stillhunt.Engine.Scene;

/// <summary>
/// A named node of the scene that carries components. A dormant one belongs to no scene: it is plain data on which no hook
/// runs, safe to build and read on any thread, and the stuff that templates are made of.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Creates an empty, active object at the top of the open scene.</summary>
    public SceneObject(string name, Transform? transform = null)
        : this(name, transform, isDormant: false)
    {
        ActiveInHierarchy = true;
        Scenes.AddRoot(this);
        Transform.SyncWithObject();
    }

    private SceneObject(string name, Transform? transform, bool isDormant)
    {
        Name = name;
        IsDormant = isDormant;
        Transform = transform ?? new Transform();
        Attach(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    public bool IsDormant { get; private set; }

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The names from the top of the hierarchy down to this object, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal bool OutlivesScenes { get; private set; }

    public static SceneObject Dormant(string name, Transform? transform = null) => new(name, transform, isDormant: true);

    /// <summary>The first active object of that name; "a/b" names a child of one.</summary>
    public static SceneObject? Find(string name)
    {
        var slash = name.IndexOf('/');
        if (slash < 0)
        {
            return Scenes.FindActive(name, static (candidate, wanted) => candidate.Name == wanted);
        }

        var child = Find(name[..slash])?.Transform.Find(name.AsSpan(slash + 1))?.SceneObject;
        return child is { ActiveInHierarchy: true } ? child : null;
    }

    public static SceneObject? FindWithTag(string tag) => Scenes.FindActive(tag, static (candidate, wanted) => candidate.Tag == wanted);

    /// <summary>Creates an empty last child on this object's layer, dormant when this object is.</summary>
    public SceneObject AddChild(string name, Transform? transform = null)
    {
        var child = IsDormant ? Dormant(name, transform) : new SceneObject(name, transform);
        child.Layer = Layer;
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Lets the whole hierarchy that this object is in survive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.OutlivesScenes = true;

    /// <summary>A live, deep copy named with the suffix "(Clone)", with this object's local placement under the parent.</summary>
    public SceneObject Clone(Transform? parent = null)
    {
        var copy = CloneDormant();
        copy.Name += "(Clone)";
        copy.Awaken(parent);
        return copy;
    }

    /// <summary>A live, deep copy whose hooks already see it at the given place.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation)
    {
        var copy = CloneDormant();
        copy.Name += "(Clone)";
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
        copy.Awaken(null);
        return copy;
    }

    /// <summary>A dormant, deep copy with the same name and no parent.</summary>
    public SceneObject CloneDormant() => TreeCopier.Copy(this);

    /// <summary>Destroys the object and everything under it at the end of the frame, or of the frame in which the delay ends.</summary>
    public void Destroy(float afterSeconds = 0) => Graveyard.Add(this, afterSeconds);

    public void DestroyNow()
    {
        if (!IsAlive || isBeingDestroyed)
        {
            return;
        }

        isBeingDestroyed = true;
        SetActivity(false);
        Dismantle();
        Transform.Detach();
    }

    public override string ToString() => Name;
}
