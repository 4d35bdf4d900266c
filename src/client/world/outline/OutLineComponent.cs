using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Puts the outline, in the colour of the main player's camp, on the model of a struck object and takes it off again.</summary>
public sealed class OutLineComponent : Component
{
    public const string material_name = "high_light";

    /// <summary>What the name of a node contains whose children are a map's props.</summary>
    private const string PropGroupMark = "Prop";
    private const string CopyMark = "(Clone)";

    private static readonly Color MutantColor = Color.Hex(0xDF04F6);

    private Material? outlineMat;
    private Color outlineColor;
    private string Point_ModelName = "";

    /// <summary>The model name that a struck collider would offer: a prop's or a disguised hider's; none for anything else.</summary>
    public static string? NameOf(SceneObject struck) => FindModel(struck.Transform).Name;

    /// <summary>The name of the prop that was highlighted last, also after the highlight has gone.</summary>
    public string GetPointName() => Point_ModelName;

    public void RefreshColor()
    {
        outlineColor = (PlayerCamp?)NetworkObjectManager.NetobjMainPlayer?.GetPropInt(PlayerProps.RoomCamp) switch
        {
            PlayerCamp.player_camp_seeker => Color.Red,
            PlayerCamp.player_camp_hider => Color.Green,
            PlayerCamp.player_camp_mutant => MutantColor,
            _ => outlineColor,
        };
        outlineMat?.SetColor(ShaderNames.OutlineColor, outlineColor);
    }

    /// <summary>Outlines the prop or entity that the collider belongs to, and answers whether it has a name to offer.</summary>
    public bool SetOutLineLayer(SceneObject struck)
    {
        var (model, modelName) = FindModel(struck.Transform);
        if (modelName is not null)
        {
            Point_ModelName = modelName;
        }

        if (model is not null && outlineMat is not null)
        {
            TransformUtil.SetMaterial(TransformUtil.GetMeshRender(model.SceneObject), outlineMat, material_name);
        }

        return modelName is not null;
    }

    public void ResetLayer(SceneObject struck)
    {
        // A hidden entity keeps its materials until it shows again; the outline comes off the next time it is aimed past.
        if (struck.GetComponentInParent<BasicEntity>() is { } entity && entity.SceneObject.Layer == EntityManager.HideLayer)
        {
            return;
        }

        if (FindModel(struck.Transform).Model is { } model)
        {
            TransformUtil.RemoveMaterial(TransformUtil.GetMeshRender(model.SceneObject), material_name);
        }
    }

    protected override void OnCreate()
    {
        outlineMat = OutlineMaterials.Load(material_name, width: 0.02f);
        RefreshColor();
    }

    /// <summary>The prop of the map, the entity's model or the loose copy that a collider belongs to. A copy has no name to offer.</summary>
    private static (Transform? Model, string? Name) FindModel(Transform struck)
    {
        if (Above(struck, static node => node.Parent?.Name.Contains(PropGroupMark) == true) is { } prop)
        {
            return (prop, prop.Name);
        }

        // A hider's capsule counts as the prop that it carries, or the missing outline would give the hider away.
        if (struck.GetComponentInParent<BasicEntity>() is { } entity
            && (struck != entity.Transform || entity.Camp == PlayerCamp.player_camp_hider))
        {
            return (entity.EntityModel, entity.TextOf(PlayerProps.ModelName));
        }

        return (Above(struck, static node => node.Name.Contains(CopyMark)), null);
    }

    private static Transform? Above(Transform? node, Predicate<Transform> matches) =>
        node is null || matches(node) ? node : Above(node.Parent, matches);
}
