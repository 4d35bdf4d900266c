/*
 * Turns world positions into points on the map picture and moves that picture behind a fixed
 * window. Init reads the picture size and world frame from the scene's config row and derives the
 * scale, the dead zone and the scroll limits, which WorldToMap and ScrollToOwnMarker then rely on.
 * Each update places the player's own marker, scrolls by where it landed, then moves the markers
 * in otherDic. Those markers are made when the hiding phase begins, when the panel opens in a
 * running phase, or when a player turns mutant. They are children of the picture, so they scroll
 * with it.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// The mini-map of a match: a picture of the map, larger than its window, that scrolls to keep the player's own marker near
/// the middle. Seekers show as blue markers and mutants as purple ones from the hiding phase on; hiders never show.
/// </summary>
public sealed class MapPanel : UIDesignBasic<MapPanelManifest>
{
    /// <summary>
    /// The share of the half window in which the own marker may move without scrolling: a window
    /// 200 wide gives a zone from -10 to 10.
    /// </summary>
    private const float DeadZoneShare = 0.1f;
    /// <summary>
    /// The share of the remaining distance covered per second: a frame of 0.02 s moves the picture
    /// a tenth of the way.
    /// </summary>
    private const float Follow = 5;
    /// <summary>
    /// 180 divided by pi: multiplying by it turns radians into degrees, dividing turns them back.
    /// </summary>
    private const float Degrees = 57.29578f;

    /// <summary>The ground that a map without a world frame is taken to cover, in metres on each side of the origin.</summary>
    private const float UnframedReach = 20;

    /// <summary>
    /// Players other than those skipped as the main player in InitAllOtherFlag, each with its
    /// marker; an entry must go when its entity does, since OnUpdate reads the position of each
    /// key.
    /// </summary>
    private readonly Dictionary<BasicEntity, RectTransform> otherDic = [];

    private Vector2 center_size;
    private Vector2 map_size;
    private Vector2 worldRef;
    private Vector2 worldSize;
    private Vector2 mapRef;
    private Vector2 mapSize;
    private float Scale_x;
    private float Scale_y;
    private Vector2 minCenter;
    private Vector2 maxCenter;
    /// <summary>
    /// How far the picture may shift from the centre before its edge enters the window: a picture
    /// 1000 wide in a window of 200 gives 400.
    /// </summary>
    private Vector2 M_offect;
    private PlayerEntity? mainPlayer;
    private RectTransform mainP_flag = null!;
    private NetworkObject m_scene = null!;
    private SceneListCfgLoader? sceneListCfgLoader;

    private RectTransform MapRect => (RectTransform)manifest.map.Transform;

    /// <summary>The map point of a world position; the height plays no part.</summary>
    public Vector2 WorldToMap(Vector3 position) =>
        new(mapRef.X + ((position.X - worldRef.X) * Scale_x), mapRef.Y + ((position.Z - worldRef.Y) * Scale_y));

    /// <summary>The heading of a direction in degrees, anticlockwise from world +x.</summary>
    public static float GetDirection(Vector3 direction) => MathF.Atan2(direction.Z, direction.X) * Degrees;

    protected override void Init()
    {
        sceneListCfgLoader = ConfigManager.GetCustomParam<SceneListCfgLoader>();
        center_size = manifest.center.SizeDelta;
        // Without a loader or a row both strings are empty: the picture then keeps its laid-out
        // size and the world frame falls back to UnframedReach.
        var row = sceneListCfgLoader?.GetConfig(NetworkObjectManager.NetobjScene.EntityConfigID);
        ReadPicture(row?.MapAsset ?? "");
        mainPlayer = EntityManager.NetobjMainPlayer;
        ReadWorld(row?.WorldPos ?? "");
        mapSize = map_size;
        // The lower-left corner measured from the picture's centre. With a 1000 by 800 picture and
        // the fallback frame the scales are 25 and 20, so the world origin maps to -500 + 20 * 25
        // = 0 and -400 + 20 * 20 = 0, the middle.
        mapRef = -map_size / 2;
        (Scale_x, Scale_y) = (mapSize.X / worldSize.X, mapSize.Y / worldSize.Y);
        (minCenter, maxCenter) = (-(center_size / 2) * DeadZoneShare, center_size / 2 * DeadZoneShare);
        M_offect = (mapSize - center_size) / 2;
        mainP_flag = CreatSelfPoint();
        m_scene = NetworkObjectManager.NetobjScene;
    }

    protected override void OnStart()
    {
        PlaceOwnMarker();
        // ScenePropCallBack reacts only to the start of the hiding phase, so a panel opened during
        // hiding or gaming has to make its markers here.
        if (m_scene.GetPropInt(SceneProps.CloneState) is (int)CloneState.clone_state_hiding or (int)CloneState.clone_state_gaming)
        {
            InitAllOtherFlag();
        }
    }

    protected override void OnUpdate()
    {
        PlaceOwnMarker();
        // Must follow PlaceOwnMarker, because it works from the marker's new screen position.
        ScrollToOwnMarker();
        foreach (var (player, marker) in otherDic)
        {
            marker.AnchoredPosition = WorldToMap(player.Position);
        }
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        EventSystemManager.Listen(on, EventSystemEnums.EntityCreated, EntityCreatCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.EntityDestroy, EntityDestroyCallBack);
        m_scene.ListenToProps(on, ScenePropCallBack);
    }

    /// <summary>"sprite;width,height".</summary>
    private void ReadPicture(string mapAsset)
    {
        // Splitting an empty string still yields one empty part, so parts[0] exists even without a
        // config row.
        var parts = mapAsset.Split(';');
        if (parts[0].Length > 0)
        {
            manifest.map.SetSpriteName(parts[0]);
        }

        // A value such as "forest;1024,768" sizes the picture 1024 by 768; a missing or unreadable
        // size leaves the widget as it is.
        if (parts.Length > 1 && parts[1].Split(',') is [var width, var height]
            && int.TryParse(width, out var x) && int.TryParse(height, out var y))
        {
            MapRect.SizeDelta = new Vector2(x, y);
        }

        // Read back from the widget, so it is right whether or not the config gave a size.
        map_size = MapRect.SizeDelta;
    }

    /// <summary>"x1,z1;x2,z2": the world points under the picture's lower-left and upper-right corners.</summary>
    private void ReadWorld(string worldPos)
    {
        (worldRef, worldSize) = (new Vector2(-UnframedReach), new Vector2(2 * UnframedReach));
        // Both corners must have two numbers and differ on both axes, because Init divides by this
        // size. For example "-50,-30;50,30" gives the corner (-50, -30) and the size (100, 60);
        // anything else keeps the fallback frame of 40 by 40.
        if (worldPos.Split(';') is [var first, var second] && first.Split(',') is [var x1, var z1] && second.Split(',') is [var x2, var z2]
            && new Vector2(Number(x2), Number(z2)) - new Vector2(Number(x1), Number(z1)) is { X: not 0, Y: not 0 } size)
        {
            (worldRef, worldSize) = (new Vector2(Number(x1), Number(z1)), size);
        }
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine; text that is not a
    /// number counts as 0.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private void PlaceOwnMarker()
    {
        if (mainPlayer is null)
        {
            return;
        }

        mainP_flag.AnchoredPosition = WorldToMap(mainPlayer.Position);
        // The heading is taken from the reversed forward vector, so a player facing world +z gives
        // -90 degrees. The division returns it to the radians that the quaternion call expects.
        mainP_flag.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, GetDirection(-mainPlayer.Forward) / Degrees);
    }

    private void ScrollToOwnMarker()
    {
        var p = manifest.center.ScreenToLocal(mainP_flag.Position.XY);
        // Inside the dead zone the picture stays still, so small steps do not make it scroll.
        if (p.X >= minCenter.X && p.X <= maxCenter.X && p.Y <= maxCenter.Y && p.Y >= minCenter.Y)
        {
            return;
        }

        // With a zone from -10 to 10, a marker at 30 gives 40 here, and the next step takes off 10
        // and leaves 30.
        var d = p - minCenter;
        d.X -= MathF.Abs(d.X) > maxCenter.X ? maxCenter.X : 0;
        d.Y -= MathF.Abs(d.Y) > maxCenter.Y ? maxCenter.Y : 0;
        var current = MapRect.AnchoredPosition;
        // The picture moves against the offset: a marker to the right of the middle pulls the
        // picture left.
        var moved = Vector2.Lerp(current, current - d, Clock.DeltaTime * Follow);
        // Keeps the picture's edge out of the window. This needs a picture at least as large as
        // the window, or the lower limit would exceed the upper one.
        MapRect.AnchoredPosition = Vector2.Clamp(moved, -M_offect, M_offect);
    }

    /// <summary>
    /// CreatPoint returns null only for a null template, and self is a required widget.
    /// </summary>
    private RectTransform CreatSelfPoint() => CreatPoint(manifest.self)!;

    private RectTransform? CreatPoint(RectTransform? template)
    {
        if (template is null)
        {
            return null;
        }

        var marker = (RectTransform)template.SceneObject.Clone().Transform;
        marker.SetParent(MapRect, keepWorldPlacement: true);
        // Keeping the world placement while changing parent can alter the local scale, so it is
        // set back to one.
        marker.LocalScale = Vector3.One;
        marker.SceneObject.SetActive(true);
        return marker;
    }

    private void InitAllOtherFlag()
    {
        foreach (var entity in EntityManager.entityMap.Values)
        {
            if (EntityManager.IsMainPlayer(entity))
            {
                continue;
            }

            // Hiders are listened to as well, though they get no marker, so that
            // EntityPropCallBack notices when one turns mutant.
            entity.EntityNetobj.RegisterNetobjPropChanged(EntityPropCallBack);

            // A player met before keeps its marker; a second one would stay behind on the map, never moving.
            if (otherDic.ContainsKey(entity))
            {
                continue;
            }

            var marker = entity.Camp switch
            {
                PlayerCamp.player_camp_seeker => CreatPoint(manifest.blue),
                PlayerCamp.player_camp_mutant => CreatPoint(manifest.purple),
                _ => null,
            };
            if (marker is not null)
            {
                otherDic[entity] = marker;
            }
        }
    }

    private void ScenePropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == SceneProps.CloneState && newValue.GetInt() == (int)CloneState.clone_state_hiding)
        {
            InitAllOtherFlag();
        }
    }

    private void EntityCreatCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        if (args?.GetParamObject(0) is BasicEntity entity)
        {
            // Only the listener is attached here; the marker comes from InitAllOtherFlag or from a
            // change of camp.
            entity.EntityNetobj.RegisterNetobjPropChanged(EntityPropCallBack);
        }
    }

    private void EntityPropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        // CreatPoint stands last because it clones a marker into the map, which must not happen
        // when an earlier condition fails.
        if (propName == PlayerProps.RoomCamp && newValue.GetInt() == (int)PlayerCamp.player_camp_mutant
            && EntityManager.GetEntity(obj.EntityID) is { } entity && CreatPoint(manifest.purple) is { } marker)
        {
            // A seeker's blue marker, or an earlier purple one, is hidden before the new marker
            // takes its place in the dictionary.
            if (otherDic.Remove(entity, out var old))
            {
                old.SceneObject.SetActive(false);
            }

            otherDic[entity] = marker;
        }
    }

    private void EntityDestroyCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        if (args?.GetParamObject(0) is not BasicEntity entity)
        {
            return;
        }

        entity.EntityNetobj.UnregisterNetobjPropChanged(EntityPropCallBack);
        // Dropping the entry stops OnUpdate from reading the position of an entity that is gone.
        if (otherDic.Remove(entity, out var marker))
        {
            marker.SceneObject.SetActive(false);
        }
    }
}
