/*
 * Turns the JSON description of a manifest class into binding rules, and fills the widget fields
 * of a manifest by them. PanelManager.ReadManifest keeps the result of Parse for each manifest
 * class until its cache is cleared, then runs Bind for every new manifest against that panel's or
 * cell's own root. A malformed description throws, while a widget that cannot be found only leaves
 * null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>One binding rule: a field of a manifest class, and the part of a description that says where its widgets lie.</summary>
internal sealed class ComponentInfo(FieldInfo fieldinfo, JsonElement jsondata)
{
    /// <summary>The rules of a description; keys without a field, and values of the wrong shape, make none.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Justification)]
    public static List<ComponentInfo> Parse(Type manifestClass, string description)
    {
        var root = JsonElement.Parse(description);
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException($"The description of {manifestClass.Name} is not an object.");
        }

        List<ComponentInfo> rules = [];
        foreach (var entry in root.EnumerateObject())
        {
            // The lookup is case-sensitive and sees public instance fields only, so a key that
            // names a property is skipped.
            if (manifestClass.GetField(entry.Name, BindingFlags.Instance | BindingFlags.Public) is not { } field)
            {
                continue;
            }

            // Must come before the shape check, which would skip a null silently and leave the
            // field unbound.
            if (entry.Value.ValueKind == JsonValueKind.Null)
            {
                throw new JsonException($"The description of {manifestClass.Name}.{field.Name} is null.");
            }

            if (entry.Value.ValueKind == (field.FieldType.IsArray ? JsonValueKind.Array : JsonValueKind.Object))
            {
                rules.Add(new ComponentInfo(field, entry.Value));
            }
        }

        return rules;
    }

    public void Bind(object manifest, Transform root)
    {
        if (fieldinfo.FieldType.GetElementType() is not { } elementClass)
        {
            fieldinfo.SetValue(manifest, Find(jsondata, fieldinfo.FieldType, root));
            return;
        }

        // The description sets the length: three places make an array of three, with null where a
        // widget is missing, so indexes still match the description.
        var widgets = Array.CreateInstanceFromArrayType(fieldinfo.FieldType, jsondata.GetArrayLength());
        for (var i = 0; i < widgets.Length; i++)
        {
            widgets.SetValue(Find(jsondata[i], elementClass, root), i);
        }

        fieldinfo.SetValue(manifest, widgets);
    }

    private Component? Find(JsonElement place, Type widgetClass, Transform root)
    {
        // FindComponent matches by class name alone, so the type is checked too; assigning a
        // component of another class to the field would throw.
        var widget = PanelManager.FindComponent(root, TextOf(place, "path"), TextOf(place, "name"));
        return widgetClass.IsInstanceOfType(widget) ? widget : null;
    }

    /// <summary>
    /// Only a missing or non-string value throws. An empty "path" passes, and FindComponent then
    /// returns null for it.
    /// </summary>
    private string TextOf(JsonElement place, string key) =>
        place.ValueKind == JsonValueKind.Object && place.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new JsonException($"The description of {fieldinfo.DeclaringType?.Name}.{fieldinfo.Name} has no \"{key}\".");
}
