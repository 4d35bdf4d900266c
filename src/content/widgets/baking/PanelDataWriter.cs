/*
 * Turns the bindings gathered for one panel or cell into a JSON object that maps each manifest
 * field to its widget's path below the root and its component type name. Add only collects
 * entries; Write then walks the manifest's public instance fields, so the names in the tree must
 * be final by then. Faults go to the bakery with the place to blame.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Stillhunt.Content.Baking;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Widgets;

/// <summary>Writes the description by which a panel or a cell finds its widgets, and checks that none is missing.</summary>
internal sealed class PanelDataWriter(Bakery bakery, Type manifest)
{
    private readonly List<(FieldInfo Field, Component Widget, Place Place)> entries = [];

    public void Add(FieldInfo field, Component widget, Place place) => entries.Add((field, widget, place));

    public string Write(Transform root, Place layout)
    {
        var description = new JsonObject();
        foreach (var field in manifest.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // Entries keep the order of the Add calls, which becomes the order of an array's
            // slots.
            var bound = entries.Where(entry => entry.Field.Name == field.Name).ToList();
            var slots = bound.Select(entry => Describe(entry.Widget, root, entry.Place)).ToArray();
            // An array with no slots counts as unbound too, so it fails unless its field is
            // nullable.
            if (slots.Length > 0)
            {
                description[field.Name] = field.FieldType.IsArray ? new JsonArray(slots) : slots[0];
            }
            else if (new NullabilityInfoContext().Create(field).ReadState != NullabilityState.Nullable)
            {
                bakery.Fail(layout, $"No widget is bound to {manifest.Name}.{field.Name}.");
            }

            if (slots.Length > 1 && !field.FieldType.IsArray)
            {
                bakery.Fail(bound[1].Place, $"{manifest.Name}.{field.Name} is bound twice.");
            }
        }

        return description.ToJsonString();
    }

    private JsonObject Describe(Component widget, Transform root, Place place)
    {
        // With the root at "A/B" and the widget at "A/B/C/D", this leaves "C/D"; the root itself
        // leaves an empty path.
        var path = widget.SceneObject.Path[root.SceneObject.Path.Length..].TrimStart('/');
        if (path == "")
        {
            bakery.Fail(place, "A cell cannot bind its own root. Put the widget in a Stack or a Column.");
        }
        else if (root.Find(path) != widget.Transform)
        {
            bakery.Fail(place, $"Two objects have the path {path}.");
        }

        return new JsonObject { ["path"] = path, ["name"] = widget.GetType().Name };
    }
}
