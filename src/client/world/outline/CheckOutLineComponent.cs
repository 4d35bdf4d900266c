using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Decides each frame which object under the aim is near enough to be highlighted.</summary>
public sealed class CheckOutLineComponent : Module
{
    private const float maxRayDis = 100;
    private const float HiderReach = 8;

    private OutLineComponent? outLineComponent;
    private float radius;

    /// <summary>The object that is highlighted now.</summary>
    private SceneObject? temp_go;

    public bool Enable_Check { get; private set; }

    public void SetEnableCheck(bool isOn) => Enable_Check = isOn;

    /// <summary>Takes the highlight off and stops checking.</summary>
    public void Reset()
    {
        Highlight(null);
        Enable_Check = false;
    }

    public override void Component_Enable()
    {
        outLineComponent = Entity.GetComponent<OutLineComponent>();
        radius = Entity is PlayerEntity { Captors: true } ? Entity.EntityNetobj.GetPropInt(PlayerProps.AtkDis) : HiderReach;
    }

    public override void Component_Register() => Entity.EntityNetobj.RegisterNetobjPropChanged(OnPropertyChange);

    public override void Component_UnRegister() => Entity.EntityNetobj.UnregisterNetobjPropChanged(OnPropertyChange);

    public override void Component_Destory() => Reset();

    public override void Update()
    {
        if (!Enable_Check || SceneManager.mainCamera is null)
        {
            return;
        }

        if (!PhysicsWorld.Raycast(GameConvert.GetRay(), out var hitinfo, maxRayDis, WorldLayers.HighlightMask))
        {
            Highlight(null);
        }
        else if (hitinfo.Collider.SceneObject != temp_go)
        {
            var isInReach = Vector2.Distance(hitinfo.Point.XZ, Entity.Position.XZ) <= radius;
            Highlight(isInReach ? hitinfo.Collider.SceneObject : null);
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
        OfferCloneAndCopy(struck is not null && outLineComponent?.SetOutLineLayer(struck) == true);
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
