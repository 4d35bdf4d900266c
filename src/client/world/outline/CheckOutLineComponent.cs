using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Decides each frame which object under the aim is near enough to be highlighted.</summary>
public sealed class CheckOutLineComponent : Module
{
    private const float maxRayDis = 100;
    private const float HiderReach = 8;

    /// <summary>
    /// How near a hider stands to a prop that it has walked up to: when the ray through the middle of the screen passes it by,
    /// a little to the side or over it, the aim settles on it all the same.
    /// </summary>
    private const float WalkedUpTo = 2.5f;

    /// <summary>
    /// How far, in degrees of the view, the middle of such a prop may lie from the middle of the screen: enough for a prop
    /// that the player's own body walked up to, which the camera beside it sees a little to the side, and little enough that
    /// the ring, which goes over the prop that it settles on, never leaves the middle of the screen for the edge of it.
    /// </summary>
    private const float AimSlackDegrees = 18;

    private const string PropGroupMark = "Prop";

    /// <summary>The map's props with the middle of each, found once: they stand still.</summary>
    private readonly List<(Transform Prop, Vector3 Middle)> props = [];

    private OutLineComponent? outLineComponent;
    private float radius;

    /// <summary>The object that is highlighted now.</summary>
    private SceneObject? temp_go;

    public bool Enable_Check { get; private set; }

    /// <summary>Whether the highlighted object is a prop, or a hider in a prop's shape, whose name the outline offers.</summary>
    public bool OffersAProp { get; private set; }

    /// <summary>Whether the aim rests on a prop that stands beyond reach, with none within reach to settle on.</summary>
    public bool SeesAFarProp { get; private set; }

    /// <summary>
    /// The middle of the prop that the aim settled on beside the middle of the screen, over which the ring goes so that the
    /// player sees what is outlined and what Clone takes; none while the aim is on what lies in the middle.
    /// </summary>
    public Vector3? SettledOn { get; private set; }

    public void SetEnableCheck(bool isOn) => Enable_Check = isOn;

    /// <summary>Takes the highlight off and stops checking.</summary>
    public void Reset()
    {
        Highlight(null);
        (Enable_Check, SettledOn) = (false, null);
    }

    public override void Component_Enable()
    {
        outLineComponent = Entity.GetComponent<OutLineComponent>();
        radius = Entity is PlayerEntity { Captors: true } ? Entity.EntityNetobj.GetPropInt(PlayerProps.AtkDis) : HiderReach;
        props.Clear();
        foreach (var root in Scenes.Roots)
        {
            FindProps(root.Transform);
        }
    }

    /// <summary>Offers the clone and copy of the highlighted prop again, after the buttons were set up anew under it.</summary>
    public void OfferAgain() => OfferCloneAndCopy(OffersAProp = temp_go is { IsAlive: true } && outLineComponent?.SetOutLineLayer(temp_go) == true);

    public override void Component_Register() => Entity.EntityNetobj.RegisterNetobjPropChanged(OnPropertyChange);

    public override void Component_UnRegister() => Entity.EntityNetobj.UnregisterNetobjPropChanged(OnPropertyChange);

    public override void Component_Destory() => Reset();

    public override void Update()
    {
        if (!Enable_Check || SceneManager.mainCamera is not { } camera
            || PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))?.HoldsAPropButton == true)
        {
            return;
        }

        var ray = GameConvert.GetRay();
        var struck = PhysicsWorld.Raycast(ray, out var hitinfo, maxRayDis, WorldLayers.HighlightMask) ? hitinfo.Collider.SceneObject : null;
        var isInReach = struck is not null && Vector2.Distance(hitinfo.Point.XZ, Entity.Position.XZ) <= radius;
        var aimed = isInReach ? struck : null;
        SettledOn = null;
        if (Entity.Camp == PlayerCamp.player_camp_hider && (aimed is null || OutLineComponent.NameOf(aimed) is null)
            && PropNearTheAim(ray, camera) is ({ } near, var middle))
        {
            (aimed, SettledOn) = (near, middle);
        }

        SeesAFarProp = aimed is null && struck is not null && !isInReach && OutLineComponent.NameOf(struck) is not null;
        if (aimed is null || aimed != temp_go)
        {
            Highlight(aimed);
        }
    }

    /// <summary>
    /// The prop that looks nearest the middle of the screen among those that the player stands at and that the camera sees,
    /// if one looks near enough to it, with its middle. Nearness is measured as the eye sees it, by the angle from the
    /// middle of the view: a prop right beside the camera that the ray passes closely in metres may lie at the screen's edge.
    /// A prop whose middle lies under a part of the interface, such as the first-time card, is passed over, since the ring
    /// over it would be out of sight.
    /// </summary>
    private (SceneObject? Prop, Vector3 Middle) PropNearTheAim(Ray ray, Camera camera)
    {
        var touch = PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel));
        (SceneObject? best, var bestMiddle, var leastCos) = (null, Vector3.Zero, MathF.Cos(float.DegreesToRadians(AimSlackDegrees)));
        foreach (var (prop, middle) in props)
        {
            var toMiddle = middle - ray.Origin;
            var cos = Vector3.Dot(toMiddle, ray.Direction) / MathF.Max(toMiddle.Length(), 1e-4f);
            if (cos > leastCos && prop.SceneObject.ActiveInHierarchy
                && Vector2.Distance(middle.XZ, Entity.Position.XZ) <= WalkedUpTo && IsInSight(ray.Origin, middle, prop)
                && touch?.HidesTheRingAt(camera.WorldToScreenPoint(middle).XY) != true)
            {
                (best, bestMiddle, leastCos) = (prop.SceneObject, middle, cos);
            }
        }

        return (best, bestMiddle);
    }

    private static bool IsInSight(Vector3 eye, Vector3 middle, Transform prop) =>
        PhysicsWorld.Raycast(new Ray(eye, (middle - eye).Normalized), out var hit, Vector3.Distance(eye, middle) + 1, WorldLayers.HighlightMask)
        && hit.Collider.Transform.IsWithin(prop);

    private void FindProps(Transform node)
    {
        if (node.Parent?.Name.Contains(PropGroupMark) == true && node.GetComponentInChildren<MeshRenderer>() is { } mesh)
        {
            props.Add((node, mesh.Bounds.Center));
            return;
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            FindProps(node.GetChild(i));
        }
    }

    private void Highlight(SceneObject? struck)
    {
        if (temp_go is { IsAlive: true })
        {
            outLineComponent?.ResetLayer(temp_go);
        }

        temp_go = struck;

        // A wall, the floor or a loose copy has no shape to offer, and the last prop's offer must not outlive the aim.
        OffersAProp = struck is not null && outLineComponent?.SetOutLineLayer(struck) == true;
        OfferCloneAndCopy(OffersAProp);
    }

    /// <summary>A hider is offered the clone and copy buttons of the prop that its aim rests on.</summary>
    private void OfferCloneAndCopy(bool isOnProp)
    {
        if (Entity.Camp != PlayerCamp.player_camp_hider || !EntityManager.IsMainPlayer(Entity)
            || PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel)) is not { } touch)
        {
            return;
        }

        if (isOnProp && outLineComponent is not null)
        {
            touch.ShowCloneTips(outLineComponent.GetPointName());
        }
        else
        {
            touch.HideCloneTips();
        }
    }

    private void OnPropertyChange(NetworkObject player, string propName, NetworkData oldValue, NetworkData newValue) =>
        radius = CaptorsCompoment.ReachAfterChange(player, propName) ?? radius;
}
