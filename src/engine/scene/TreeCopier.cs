/*
 * Copies a tree in two passes that share a map from each original object and component to its
 * twin. CopyShape builds the whole tree with newly created components, then Copy fills in their
 * saved state. The order matters, because a component may refer to one that comes later in the
 * tree, whose twin must exist by then.
 */
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

/// <summary>Makes deep copies of trees: references into the tree follow the copy, all others stay as they are.</summary>
internal static class TreeCopier
{
    public static SceneObject Copy(SceneObject root)
    {
        Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
        var copy = CopyShape(root, null, twins);
        foreach (var (original, twin) in twins)
        {
            if (original is Component)
            {
                SavedShape.Of(original.GetType()).Copy(original, twin, twins);
            }
        }

        return copy;
    }

    private static SceneObject CopyShape(SceneObject original, SceneObject? parent, Dictionary<object, object> twins)
    {
        var copy = SceneObject.Dormant(original.Name, (Transform)SavedShape.Of(original.Transform.GetType()).Create());
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        copy.SetActive(original.ActiveSelf);
        copy.Transform.Link(parent?.Transform);
        twins[original] = copy;
        foreach (var component in original.Components)
        {
            // The copy was created with its transform, so that one is only paired here, not added
            // again.
            twins[component] = component is Transform ? copy.Transform : copy.Add((Component)SavedShape.Of(component.GetType()).Create());
        }

        foreach (var child in original.Transform.Children)
        {
            CopyShape(child.SceneObject, copy, twins);
        }

        return copy;
    }
}
