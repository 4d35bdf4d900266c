/*
 * Turns the input flags of a seeking player into server requests, sounds and effects. Update takes
 * each raised flag and clears it, so one press gives one request. A hit casts a ray from the
 * tapped point and compares the distance with hitdistance, which is read on enabling and kept
 * current by OnPropertyChange while registered. Throws and paint get their target from Aim
 * instead, at the middle of the screen.
 */
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Physics;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Serves the requests of a main player who seeks. Having this module is what makes the player a seeker.</summary>
public sealed class CaptorsCompoment() : AbilityModule(new Teammates(RecordNames.SeekerObjRec, ObjState.ObjState_Seek))
{
    private const string TooFarHint = "distancefar";

    /// <summary>
    /// The reach between the two bodies' edges, not their centres, since Hit subtracts both radii
    /// first.
    /// </summary>
    private float hitdistance;

    /// <summary>The reach that a change of a property leaves a player with; null when the property has no bearing on it.</summary>
    public static int? ReachAfterChange(NetworkObject player, string propName) =>
        propName is PlayerProps.AtkDis or PlayerProps.AtkDisAdd
            ? player.GetPropInt(PlayerProps.AtkDis) + player.GetPropInt(PlayerProps.AtkDisAdd)
            : null;

    public override void Component_Enable()
    {
        base.Component_Enable();
        hitdistance = Entity.EntityNetobj.GetPropFloat(PlayerProps.AtkDis);
    }

    public override void Component_Register()
    {
        base.Component_Register();
        Entity.EntityNetobj.RegisterNetobjPropChanged(OnPropertyChange);
    }

    public override void Component_UnRegister()
    {
        base.Component_UnRegister();
        Entity.EntityNetobj.UnregisterNetobjPropChanged(OnPropertyChange);
    }

    public override void Update()
    {
        if (m_input is not { } input)
        {
            return;
        }

        if (Take(ref input.isJump))
        {
            Jump();
        }

        ServeThrows(input);
        if (Take(ref input.isHit))
        {
            Hit(input.HitVector);
        }

        if (Take(ref input.isLookOther))
        {
            LookOther();
        }

        Serve(ref input.IsSeer, SkillIds.Seer);
        if (Take(ref input.isAddSpeed))
        {
            SpeedUp(SkillIds.SeekerSpeed);
        }

        Serve(ref input.isGoldBody, SkillIds.GoldBody);
    }

    protected override void LookAt(BasicEntity teammate)
    {
        // A dead teammate is passed over, and the camera keeps its present target.
        if (!teammate.EntityDead)
        {
            Entity.GetCompoment<DieCameraCompoment>()?.SetTarget(teammate);
        }
    }

    private static void Throw(ClientOperation_ChildMsg operation, int toolId, Vector3 target)
    {
        // The request carries the item's place in the toolbox view, not its id, so without that
        // view nothing is sent.
        if (NetworkObjectManager.GetView(E_VIEW_ID_DEF.VIEW_ID_TOOL_Box) is { } m_view)
        {
            MatchRequests.Throw(operation, m_view.IndexOf(toolId), target);
        }
    }

    /// <summary>
    /// Gives 0 for null, so struck scenery counts as having no radius.
    /// </summary>
    private static float BodyRadius(BasicEntity? player) => player?.EntityNetobj.GetPropFloat(PlayerProps.CollideRadius) ?? 0;

    private void ServeThrows(PlayerInputCompoment input)
    {
        if (Take(ref input.isUseBomb))
        {
            // The result of Aim can be dropped because target is set either way: the struck point,
            // or the ray's direction on a miss. With isThirdCam set, the player's forward
            // direction is sent instead.
            Aim(out var target);
            Throw(ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_GRENADE, ItemIds.Bomb, input.isThirdCam ? Entity.Forward : target);
        }

        if (Take(ref input.isPaint))
        {
            if (Aim(out var target))
            {
                Log.Info($"hitpoint..{target}");
            }

            // Sent on a miss too, with the ray's direction as the point; only the log line depends
            // on a strike.
            MatchRequests.UseSkill(SkillIds.Paint, point: target);
        }

        if (Take(ref input.isUseDizzness))
        {
            Aim(out var target);
            Throw(ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_XY_GRENADE, ItemIds.StunGrenade, target);
        }
    }

    private void Hit(Vector2 screenPoint)
    {
        // HitMask still contains the NoHit layer, so such an object stops the ray and is rejected
        // here. It thereby shields what stands behind it, and the tap ends without a hint.
        if (SceneManager.mainCamera is not { } camera
            || !PhysicsWorld.Raycast(camera.ScreenPointToRay(screenPoint), out var rayhit, layerMask: WorldLayers.HitMask)
            || rayhit.Collider.SceneObject.Layer == WorldLayers.NoHit)
        {
            return;
        }

        var hitEntity = BasicEntity.FindHitEntity(rayhit.Collider.Transform);
        if (hitEntity == Entity)
        {
            return;
        }

        // With a distance of 5 and radii of 0.5 each, 4 is left, which a reach of 4 just allows.
        // Scenery at the same distance leaves 4.5 and brings the hint.
        if (Vector3.Distance(rayhit.Point, Entity.Position) - BodyRadius(Entity) - BodyRadius(hitEntity) <= hitdistance)
        {
            Strike(hitEntity, rayhit.Point);
        }
        else
        {
            using var hint = NetworkParam.GetCustomParam();
            hint.AddString(TooFarHint);
            GameParamManager.ShowClientCombatSystemMessage(hint);
            PlayerEntity.PlayInterfaceSound((int)GameAuidoType.Catcher_Hit_OutOfRange);
        }
    }

    private void Strike(PlayerEntity? target, Vector3 point)
    {
        // An attack animation that is already running is not started again, but the hit below is
        // still sent.
        if (!Entity.IsRun(AnimationStates.Attack))
        {
            Entity.CrossFade(AnimationStates.Attack);
        }

        // An id of 0 reports a strike that met no player; the point is sent in both cases.
        MatchRequests.Hit(target?.EntityID ?? 0, point);
        if (target is null)
        {
            EventSystemManager.RaiseEventWith(EventSystemEnums.BeInjured);
        }
        else
        {
            AudioManager.PlayAudio((int)GameAuidoType.Catcher_Hit_Success, Entity.TransCache);
        }

        EffectManager.Play(EffectIds.Hit, Entity, point, Quaternion.Identity);
        AudioManager.PlayAudio((int)GameAuidoType.Catcher_Hit_It, Entity.TransCache);
    }

    /// <summary>
    /// A null from ReachAfterChange means that another property changed, and the old reach stays.
    /// If AtkDis is 3 and AtkDisAdd becomes 1, the reach becomes 4.
    /// </summary>
    private void OnPropertyChange(NetworkObject player, string propName, NetworkData oldValue, NetworkData newValue) =>
        hitdistance = ReachAfterChange(player, propName) ?? hitdistance;
}
