using System.Diagnostics.CodeAnalysis;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

public sealed partial class PanelManager
{
    /// <summary>The first description seen for a manifest class decides its rules until the scene changes.</summary>
    private static readonly Dictionary<Type, List<ComponentInfo>> m_componentInfos = [];

    /// <summary>Makes a manifest and fills its fields with the widgets that the JSON description finds under the parent.</summary>
    /// <exception cref="System.Text.Json.JsonException">The description is malformed.</exception>
    [UnconditionalSuppressMessage("Trimming", "IL2091", Justification = KeptWhole.Justification)]
    public static T ReadManifest<T>(string data, Transform parent)
        where T : class
    {
        if (!m_componentInfos.TryGetValue(typeof(T), out var rules))
        {
            m_componentInfos[typeof(T)] = rules = ComponentInfo.Parse(typeof(T), data);
        }

        // No new() constraint: it would forbid manifests to declare their fields as required.
        var manifest = Activator.CreateInstance<T>();
        foreach (var rule in rules)
        {
            rule.Bind(manifest, parent);
        }

        return manifest;
    }

    /// <summary>The component on the child at the path whose class, or one of whose base classes, has the name.</summary>
    public static Component? FindComponent(Transform parent, string? path, string? name)
    {
        if (string.IsNullOrEmpty(path) || parent.Find(path) is not { } child)
        {
            return null;
        }

        foreach (var component in child.SceneObject.Components)
        {
            for (var type = component.GetType(); type is not null; type = type.BaseType)
            {
                if (type.Name == name)
                {
                    return component;
                }
            }
        }

        return null;
    }
}
