using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Shapes;

/// <summary>A kind of thing that stands about a map and that a hider can become.</summary>
public sealed class Prop
{
    /// <summary>The most that a disguised hider's radius can be, so that every prop fits through the doors.</summary>
    private const float WidestRadius = 0.6f;

    /// <summary>Lifts the hider's capsule by most of its skin, without which the prop would hover.</summary>
    private const float SkinAllowance = 0.03f;

    /// <param name="name">As in "Office_ChairBlue": the map, an underscore, and the thing.</param>
    /// <param name="parts">Modelled around the y axis; they are set down on the floor together.</param>
    public Prop(string name, params IEnumerable<Shape> parts)
    {
        if (name.Split('_').Length != 2 || name.Contains('-') || name.Contains("Prop"))
        {
            throw new ArgumentException($"\"{name}\" must read <Map>_<Thing>, without \"-\" or \"Prop\".", nameof(name));
        }

        Shape = Kit.Group(parts).Grounded();
        var mesh = Shape.ToMesh(name);
        var root = SceneObject.Dormant(name).Showing(mesh);
        root.Add(new MeshCollider { Mesh = mesh });
        Template = new Template(root);
        Size = Shape.Size;
    }

    public string Name => Template.Name;

    public Shape Shape { get; }

    public Template Template { get; }

    public Vector3 Size { get; }

    /// <summary>Adds the model in its package, its bounds, and its row of the map's collection book.</summary>
    public void AddTo(Bakery bakery, string sceneAssetPath, int sceneId, WareItemType rarity, int price)
    {
        bakery.Add(PackageNames.Role(Name), Template);
        bakery.AddRow(SizeRow(sceneAssetPath, Name, Size));
        bakery.AddRow(new WarehouseItemCfg
        {
            name = Name,
            SceneID = sceneId,
            ItemType = rarity.ToString(),
            fmt = price,
            H = Size.Y,
            R = Math.Min(WidestRadius, Math.Min(Size.Y, Math.Min(Size.X, Size.Z)) / 2),
            C = Size.Y / 2 + SkinAllowance,
        });
    }

    /// <summary>Stands a copy under a node whose name contains "Prop", numbered so that its name is unique there.</summary>
    public SceneObject Place(SceneObject propsNode, Vector3 at, double yaw = 0)
    {
        var copy = propsNode.AddCopy(Template, at, yaw);
        copy.Name = $"{Name}_{propsNode.Transform.Children.Length}";
        return copy;
    }

    /// <summary>The row from which the client learns how large a model is.</summary>
    public static SceneInfo SizeRow(string group, string model, Vector3 size) => new()
    {
        Scene = group,
        name = model,
        height = size.Y,
        bounds = string.Create(CultureInfo.InvariantCulture, $"({size.X:0.###},{size.Y:0.###},{size.Z:0.###})"),
    };
}
