/*
 * Turns presses on the movement buttons into player actions: jump, crouch, rise and lower, looking
 * at others and the hider's lock. Simple requests only set flags on the player's input component
 * through Ask or Tap, while jump, crouch and lock also act on the player entity at once. The lock
 * has two sources: a click goes by isLock on the input component, whereas SetLockStatus draws the
 * buttons from the networked LockStatus property during hider set-up. Both paths end in SetLockImg
 * or SetUnlockImg, so a change to either helper shows in both.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class DualTouchPanel
{
    private const float GroundReach = 0.05f;
    private const string LockedSprite = "skill_locked";
    private const string UnlockedSprite = "skill_not_lock";

    /// <summary>
    /// Counts as unlocked while no input component has been found yet.
    /// </summary>
    private bool IsLocked => inputCompoment?.isLock ?? false;

    [Bindable]
    public void JumpClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        // The sphere cast, with the controller's own radius and a reach of 0.05, must succeed,
        // which keeps a press in mid-air from starting another jump. A locked hider cannot jump.
        if (m_player is { } player && !IsLocked && TransformUtil.SphereCast(player, player.Controller_radius, GroundReach))
        {
            AudioManager.PlayAudio((int)GameAuidoType.Jump, InterfaceEar);
            player.SetEntityMoveMode(MovementMode.Jump);
        }
    }

    [Bindable]
    public void DownClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        if (m_player is not { } player || inputCompoment is not { } input || player.CurMovementMode == MovementMode.Jump)
        {
            return;
        }

        // Flipped before the branch, so the test below sees the new state: a press while standing
        // turns false into true and plays the crouch.
        input.isDown = !input.isDown;
        AudioManager.PlayAudio((int)GameAuidoType.Catcher_Move_SquatDown, InterfaceEar);
        if (input.isDown)
        {
            player.CrossFade(AnimationStates.Crouch);
            player.GetCompoment<ThridCamearComponent>()?.SetDown();
        }
        else
        {
            player.CrossFade(AnimationStates.Idle);
        }

        AudioManager.PlayAudio(SoundIds.CrouchRustle, player.Transform);
    }

    /// <summary>
    /// Each press handler sets its own flag and clears the opposite one, so the latest press wins
    /// when both buttons are held.
    /// </summary>
    [Bindable]
    public void RiseDown(TriggerEventType kind, SceneObject control) => Ask(static input => (input.isRise, input.isLower) = (true, false));

    [Bindable]
    public void LowerDown(TriggerEventType kind, SceneObject control) => Ask(static input => (input.isLower, input.isRise) = (true, false));

    /// <summary>
    /// Either release clears both flags: after pressing rise and then lower, letting go of rise
    /// also ends the lowering.
    /// </summary>
    [Bindable]
    public void RiseUp(TriggerEventType kind, SceneObject control) => Ask(static input => (input.isRise, input.isLower) = (false, false));

    [Bindable]
    public void LowerUp(TriggerEventType kind, SceneObject control) => Ask(static input => (input.isRise, input.isLower) = (false, false));

    [Bindable]
    public void LookOther(TriggerEventType kind, SceneObject control) => Ask(static input => input.isLookOther = true);

    [Bindable]
    public void ChangeModelClick(TriggerEventType kind, SceneObject control) =>
        Tap(static input => input.isChangeModel = true);

    [Bindable]
    public void PlayIceClick(TriggerEventType kind, SceneObject control) =>
        Tap(static input => input.isIce = true);

    [Bindable]
    public void Hiding(TriggerEventType kind, SceneObject control) => Ask(static input => input.isHiding = true);

    /// <summary>A hider stands still as its prop and looks round freely, or goes back to walking.</summary>
    [Bindable]
    public void LockClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        if (m_player is not { } player || inputCompoment is not { } input)
        {
            return;
        }

        checkOutLineComponent ??= player.GetCompoment<CheckOutLineComponent>();
        // isLock still holds the state before the press here, because it is flipped only after the
        // branch; true therefore means that this press unlocks.
        if (!input.isLock)
        {
            player.SetCamer(CameraCompomentType.Free);
            EventSystemManager.RaiseEvent(EventSystemEnums.LockHider);
            // In an infection match that has reached the gaming state, a locked hider gets no look
            // button until Last60sec sets canlookother.
            var hidesLook = IsInfection && m_scene.GetPropInt(SceneProps.CloneState) == (int)CloneState.clone_state_gaming && !canlookother;
            SetActive(manifest.look, !hidesLook);
            checkOutLineComponent?.Reset();
            SetLockImg();
            player.RemoveOutLine(PlayerEntity.OutlineName);
            player.StopMove();
            player.SetEntityMoveMode(MovementMode.Run);
            AudioManager.PlayAudio((int)GameAuidoType.Escaper_Control_Lock, InterfaceEar);
            SendLock(true);
        }
        else
        {
            player.SetCamer(CameraCompomentType.Hider);
            EventSystemManager.RaiseEvent(EventSystemEnums.UnLockHider);
            checkOutLineComponent?.SetEnableCheck(true);
            SetActive(manifest.look, false);
            SetUnlockImg();
            player.AddOutLine(PlayerEntity.OutlineName);
            AudioManager.PlayAudio((int)GameAuidoType.Escaper_Control_Unlock, InterfaceEar);
            SendLock(false);
        }

        input.isLock = !input.isLock;
    }

    private static void SendLock(bool locked)
    {
        // The server hears of the lock only under the CharacterController move type, as 1 for
        // locked and 0 for unlocked.
        if (GameParamManager.Instance.playerMoveType == GameParamManager.PlayerMoveType.CharacterController)
        {
            NetworkManager.SendCustom(
                C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_SET_LOCK_STATUS, locked ? 1 : 0);
        }
    }

    private void SetLockImg()
    {
        manifest.lockimg.SetSpriteName(LockedSprite);
        SetActive(manifest.speed, false);
        SetActive(manifest.paint, false);
        SetActive(manifest.clone, false);
        SetActive(manifest.copy, false);
    }

    /// <summary>
    /// Clone and copy are not brought back here, since ShowCloneTips offers them only for a
    /// suitable prop under the aim.
    /// </summary>
    private void SetUnlockImg()
    {
        manifest.lockimg.SetSpriteName(UnlockedSprite);
        SetActive(manifest.speed, CanShowAddSpeed(PlayerCamp.player_camp_hider));
        SetActive(manifest.paint, true);
    }

    /// <summary>
    /// Scans the skill record for the camp's speed skill: column 0 holds the id as text, column 2
    /// is 1 when it is offered. For a hider, a row with "5002" and 1 gives true. The first matching
    /// row decides; another camp, or no matching row, gives false.
    /// </summary>
    private bool CanShowAddSpeed(PlayerCamp camp)
    {
        var wanted = camp switch
        {
            PlayerCamp.player_camp_hider => "5002",
            PlayerCamp.player_camp_seeker => "5006",
            _ => null,
        };
        for (var row = 0; wanted is not null && row < m_scene.GetNetobjRecRowNum(RecordNames.SkillRec); row++)
        {
            if (m_scene.GetNetobj_RecValue(RecordNames.SkillRec, row, 0).GetParamString() == wanted)
            {
                return m_scene.GetNetobj_RecValue(RecordNames.SkillRec, row, 2).GetInt() == 1;
            }
        }

        return false;
    }

    private void SetLockStatus()
    {
        // Without a player object the left side is null, and null != 0 is true, so the buttons are
        // drawn as locked.
        var locked = m_playerNetobj?.GetPropInt(PlayerProps.LockStatus) != 0;
        if (locked)
        {
            SetLockImg();
        }
        else
        {
            SetUnlockImg();
        }

        SetActive(manifest.look, locked);
    }

    private void HiderChangeCompleteCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        if (args?.GetLong(0) == m_playerNetobj?.EntityID)
        {
            SetUnlockImg();
            SendLock(false);
            // SetUpSeeker held the seeker buttons back until the new model arrived. They appear
            // now only if the player still has the seeker component.
            if (awaitsShape && WearsItsModel)
            {
                awaitsShape = false;
                SetActive(seekerskill, m_player?.GetCompoment<CaptorsCompoment>() is not null);
            }
        }
    }
}
