/*
 * Keeps the battle buttons in step with networked state and client events: player and scene
 * properties, the skill record, and the throwable items in a network view. The callbacks only show
 * or hide controls and adjust local flags; they send no requests. Throwables take two steps, as an
 * added item gets its own property callback, which follows its Amount until the item is removed.
 * Last60sec shares canlookother with LockClick, so it affects later locks as well as the current
 * one. The two click handlers at the end open other panels.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class DualTouchPanel
{
    private const string GameInfoPanelName = nameof(GameInfoPanel);
    private const string SettingPanelName = "SettingPanel";
    private const int BattleSettings = 1;
    private const string Amount = "Amount";

    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        switch (propName)
        {
            case PlayerProps.Dead when newValue.GetInt() != 0:
                SetActive(manifest.hidehint, false);
                SetActive(manifest.catchhint, false);
                SetActive(manifest.height, true);
                SetActive(hiderskill, false);
                SetActive(seekerskill, false);
                SetActive(manifest.look, true);
                break;
            case PlayerProps.RoomCamp when newValue.GetInt() == (int)PlayerCamp.player_camp_mutant:
                SetActive(manifest.look, false);
                break;
            // Must stand before the unguarded XYStatus case, which takes what is left: zero or
            // less, meaning the stun is over.
            case PlayerProps.XYStatus when newValue.GetInt() > 0:
                SetActiveExcept(hiderskill, StunnedKeeps, false);
                break;
            case PlayerProps.XYStatus:
                SetActiveExcept(hiderskill, "", true);
                // Comes after the buttons are shown again, because that step does not know whether
                // the current model allows a body double.
                FollowBodyDouble(obj.GetNetobjPropToString(PlayerProps.ModelName));
                break;
            // A model that is missing from ItemDic fails the guard and leaves the body double
            // button as it was.
            case PlayerProps.ModelName when IsInfection && ItemDic.TryGetValue(newValue.ToString() ?? "", out var info):
                SetActive(manifest.sharebody, info.variety == 1);
                break;
        }
    }

    private void ScenePropCallback(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == SceneProps.CloneState && newValue.GetInt() == (int)CloneState.clone_state_gaming && IsInfection)
        {
            SetActive(manifest.look, false);
        }
    }

    private void Last60sec(EventSystemEnums eventType, NetworkParam? args)
    {
        if (m_playerNetobj?.GetPropInt(PlayerProps.RoomCamp) == (int)PlayerCamp.player_camp_hider)
        {
            // Remembered even when the hider is not locked, so that a later LockClick shows the
            // look button; the check below serves a hider who is locked already.
            canlookother = true;
            if (IsLocked)
            {
                SetActive(manifest.look, true);
            }
        }
    }

    private void ChangeCameraCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        // Animation and flag are reset together. If isDown stayed true, the next DownClick would
        // stand the player up instead of crouching.
        if (inputCompoment is { isThirdCam: true } input)
        {
            m_player?.CrossFade(AnimationStates.Idle);
            input.isDown = false;
        }
    }

    private void SkillRecCallBack(NetworkObject obj, string recName, QorNetobjectRecordChangeTypes change, int row, int column, object? oldValue)
    {
        // Only a change to column 2, the offered flag, matters; new rows and changes to other
        // columns are ignored.
        if (change != QorNetobjectRecordChangeTypes.SetValue || column != 2)
        {
            return;
        }

        var shown = obj.GetNetobj_RecValue(recName, row, 2).GetInt() == 1;
        // Column 0 holds the skill id as text. Text that is not a number, or an id without a
        // button here, gives a null control.
        var control = int.TryParse(obj.GetNetobj_RecValue(recName, row, 0).GetParamString(), out var skill) ? skill switch
        {
            SkillIds.ChangeModel => manifest.clone,
            SkillIds.HiderSpeed => manifest.speed,
            SkillIds.BodyDouble => manifest.sharebody,
            SkillIds.Seer => manifest.seer,
            SkillIds.Whistle => manifest.whistle,
            SkillIds.SeekerSpeed => manifest.catchspeed,
            SkillIds.Copy => manifest.copy,
            SkillIds.Paint => manifest.paint,
            _ => null,
        } : null;
        SetActive(control, shown);
    }

    private void NetViewCallBack(NetworkView view, QorNetViewChangeTypes change, int first, int second, NetworkObject? obj)
    {
        if (obj is null || ThrowableControl(obj.EntityConfigID) is not { } control)
        {
            return;
        }

        if (change == QorNetViewChangeTypes.Add)
        {
            // An item can be present with an Amount of 0, so its presence alone does not show the
            // button.
            SetActive(control, obj.GetPropInt(Amount) > 0);
            obj.RegisterNetobjPropChanged(NetViewPropCallBack);
        }
        else if (change == QorNetViewChangeTypes.Remove)
        {
            // Must name the same handler that was registered on Add, or the removed item could
            // still switch the button.
            obj.UnregisterNetobjPropChanged(NetViewPropCallBack);
            SetActive(control, false);
        }
    }

    private void NetViewPropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == Amount)
        {
            // This handler is registered only on objects that ThrowableControl accepts, so
            // whatever is not a bomb is a stun grenade.
            SetActive(obj.EntityConfigID == ItemIds.Bomb ? manifest.bomb : manifest.dizness, newValue.GetInt() > 0);
        }
    }

    private Transform? ThrowableControl(int configId) => configId switch
    {
        ItemIds.Bomb => manifest.bomb,
        ItemIds.StunGrenade => manifest.dizness,
        _ => null,
    };

    [Bindable]
    public void OpenVistor(TriggerEventType kind, SceneObject control)
    {
        ADVManager.Instance.ShowBeforeWindowIfDue();
        GameParamManager.CancelHook();
        PanelManager.OpenUIDesignPanel(GameInfoPanelName);
    }

    [Bindable]
    public void OpenSettingPanel(TriggerEventType kind, SceneObject control)
    {
        PanelManager.OpenUIDesignPanel(SettingPanelName, UILAYER.HIGH, BattleSettings);
        GameParamManager.CancelHook();
    }
}
