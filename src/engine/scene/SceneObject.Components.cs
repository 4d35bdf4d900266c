/*
 * Keeps a scene object's component list and searches it. Each public way of adding ends in Add,
 * which attaches the component and then syncs it with the object's state; the constructor attaches
 * the transform directly. Searches test the list in the order of adding, then go down through the
 * transform's children or up through its parents.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The components in the order they were added; the transform is the first.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    public T AddComponent<T>()
        where T : Component, new() => Add(new T());

    /// <summary>
    /// A non-public parameterless constructor will do, but a type that is not a Component fails at
    /// the cast, before anything is attached.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Justification)]
    public Component AddComponent(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that the caller has made and set up, so that its creation hook sees those values.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        // The Transform property is set only in the constructor, so a second transform would sit
        // in the list without being the one that the hierarchy uses.
        if (component is Scene.Transform)
        {
            throw new InvalidOperationException($"{Path} was given its transform when it was created.");
        }

        // The component needs its SceneObject before it syncs. Until then its Enabled setter only
        // stores the value, so a caller can set it up beforehand.
        Attach(component);
        component.SyncWithObject();
        return component;
    }

    public T GetOrAddComponent<T>()
        where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>
    /// T may be an interface or a base class. Disabled components match too, as Enabled is not
    /// looked at.
    /// </summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component))
            {
                return component;
            }
        }

        return null;
    }

    public T[] GetComponents<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // This object is searched even when it is inactive; includeInactive matters only for what
        // lies below.
        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in Transform.Children)
        {
            // ActiveSelf is tested rather than ActiveInHierarchy, which is false throughout a
            // dormant tree. A child that is switched off hides its whole branch.
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetComponentsInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends every match on this object and below it, without allocating.</summary>
    public void GetComponentsInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
            {
                child.SceneObject.GetComponentsInChildren(found, includeInactive);
            }
        }
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetComponentInParent<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.GetComponentInParent<T>();

    /// <summary>
    /// Only shortens the list and runs no hook, so RemoveNow calls End on the component first.
    /// </summary>
    internal void Remove(Component component) => components.Remove(component);

    private void Attach(Component component)
    {
        component.SceneObject = this;
        components.Add(component);
    }
}
