/*
 * Turns the input flags of a hiding player into skill requests, jumps and camera moves. Update
 * goes through the flags in a fixed order, and a copy or clone that still lacks its model name
 * ends the pass early. LookAt picks the camera module that shows a teammate, by whether the player
 * is dead, locked or neither. The model-change event, listened for between Component_Register and
 * Component_UnRegister, unlocks the player and, unless dead, selects the hider camera.
 */
using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Serves the requests of a main player who hides.</summary>
public sealed class HiderCompoment()
    : AbilityModule(new Teammates(RecordNames.HiderObjRec, ObjState.ObjState_Hide) { FollowsRemovedRows = true })
{
    private const float LookDistance = 5;

    /// <summary>The model of a placed prop, whose name ends in "_" and a number.</summary>
    public static string ModelOf(string placedName) => placedName.LastIndexOf('_') is >= 0 and var cut ? placedName[..cut] : placedName;

    public override void Component_Register()
    {
        base.Component_Register();
        EventSystemManager.RegisterEvent(EventSystemEnums.HiderChangeModelComplete, OnModelChanged);
    }

    public override void Component_UnRegister()
    {
        base.Component_UnRegister();
        EventSystemManager.UnregisterEvent(EventSystemEnums.HiderChangeModelComplete, OnModelChanged);
    }

    public override void Update()
    {
        if (m_input is not { } input)
        {
            return;
        }

        if (Take(ref input.isAddSpeed))
        {
            SpeedUp(SkillIds.HiderSpeed);
        }

        Serve(ref input.isChangeModel, SkillIds.ChangeModel);
        Serve(ref input.isUseRubber, SkillIds.RubberDecoy);
        Serve(ref input.isWhistle, SkillIds.Whistle);
        if (Take(ref input.isLookOther))
        {
            LookOther();
        }

        if (Take(ref input.isJump))
        {
            Jump();
        }

        // A copy without a name holds up the clone too, since || stops at the first failure. The
        // waiting flag stays set, so a later Update tries again.
        if (!ServeNamed(ref input.isCopy, ref input.CopyModelName, SkillIds.Copy)
            || !ServeNamed(ref input.isClone, ref input.CloneModelName, SkillIds.ChangeModel))
        {
            return;
        }

        if (Take(ref input.isPaint))
        {
            Aim(out var target);
            MatchRequests.UseSkill(SkillIds.Paint, point: target);
        }

        Serve(ref input.isShareBody, SkillIds.BodyDouble);
    }

    protected override void LookAt(BasicEntity teammate)
    {
        if (Entity.EntityDead)
        {
            Entity.GetCompoment<DieCameraCompoment>()?.SetTarget(teammate);
        }
        else if (m_input is { isLock: true })
        {
            Entity.GetCompoment<CameraCompoment_Two>()?.SetTarget(teammate);
        }
        else
        {
            // This camera stores no target: it is placed 5 units back from the teammate, and its
            // next Drive returns it to the player.
            Entity.GetCompoment<CameraCompoment>()?.SetLookTarget(teammate, LookDistance);
        }
    }

    /// <summary>False while the request still waits for its model's name, which holds up the requests after it.</summary>
    private static bool ServeNamed(ref bool request, ref string modelName, int skillId)
    {
        if (request && !string.IsNullOrEmpty(modelName))
        {
            // A copy sends the placed name whole, a clone only its model: Crate_12 goes out as
            // Crate.
            MatchRequests.UseSkill(skillId, skillId == SkillIds.Copy ? modelName : ModelOf(modelName));
            (request, modelName) = (false, "");
        }

        return !request;
    }

    private void OnModelChanged(EventSystemEnums eventType, NetworkParam? args)
    {
        // With null args the left side is null, which differs from any id, so the event is
        // ignored.
        if (args?.GetLong(0) != Entity.EntityID)
        {
            return;
        }

        m_input?.isLock = false;
        if (!Entity.EntityDead)
        {
            Entity.SetCamer(CameraCompomentType.Hider);
        }
    }
}
