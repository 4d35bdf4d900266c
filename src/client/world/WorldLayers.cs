using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>The layers and layer masks that the world works with.</summary>
public static class WorldLayers
{
    public static readonly int Player = Layers.Named(LayerNames.Player);
    public static readonly int MainPlayer = Layers.Named(LayerNames.MainPlayer);
    public static readonly int Npc = Layers.Named(LayerNames.NPC);
    public static readonly int ClientEntity = Layers.Named(LayerNames.ClientEntity);
    public static readonly int NoHit = Layers.Named(LayerNames.NoHit);

    /// <summary>What a seeker's tap can strike.</summary>
    public static readonly int HitMask = ~Layers.Mask(LayerNames.Roof, LayerNames.AirWall, LayerNames.Floor);

    /// <summary>What paint and throws can be aimed at: anything but the player's own body.</summary>
    public static readonly int AimMask = ~Layers.Mask(LayerNames.MainPlayer);

    /// <summary>What the aim can highlight.</summary>
    public static readonly int HighlightMask = ~Layers.Mask(LayerNames.MainPlayer, LayerNames.NPC, LayerNames.HideLayer);

    /// <summary>
    /// What a camera may never stand in or look out from behind: the ground, walls, roofs, fences, fixtures and props. The
    /// invisible walls are left out: nothing shows of them, and beyond them lies open scenery.
    /// </summary>
    public static readonly int SolidMask = Layers.Mask(LayerNames.Default, LayerNames.NoHit, LayerNames.Roof, LayerNames.Floor);

    /// <summary>What is solid and built, never moved nor taken for a shape: walls, roofs, fences, fixtures and the ground.</summary>
    public static readonly int StructureMask = SolidMask & ~Layers.Mask(LayerNames.Default);

    /// <summary>What a body is never left inside, even where that leaves it inside a prop: the structure and the invisible walls.</summary>
    public static readonly int FirmMask = StructureMask | Layers.Mask(LayerNames.AirWall);

    /// <summary>What fades when it stands between the camera and the player.</summary>
    public static readonly int OccluderMask = ~Layers.Mask(LayerNames.Player, LayerNames.NPC, LayerNames.MainPlayer);

    /// <summary>What fades when it stands in the middle of the view nearer than the player: as above, but never the ground.</summary>
    public static readonly int NearOccluderMask = OccluderMask & ~Layers.Mask(LayerNames.Floor);

    /// <summary>
    /// The things that a player walks up to, to take their shape or to strike them: props, other players, what players
    /// leave about, and the chair of the lesson. Walls and the ground are not among them.
    /// </summary>
    public static readonly int ThingMask = Layers.Mask(LayerNames.Default, LayerNames.Player, LayerNames.ClientEntity, LayerNames.GuideModel);
}
