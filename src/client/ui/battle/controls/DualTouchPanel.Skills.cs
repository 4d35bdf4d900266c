using System.Globalization;
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class DualTouchPanel
{
    private const string NotEnoughGold = "system_91000005";
    private const string TooFar = "touch_aim_far";
    private const string NotOwned = "touch_aim_not_owned";
    private const string AimHintWords = "Words";

    /// <summary>The padlock on the ring and before the words under it, shown while the ring rests on a prop not yet won.</summary>
    public const string LockedMark = "Locked";

    /// <summary>The key of the words under the aim, none while they are hidden.</summary>
    private string? shownAimHint;

    /// <summary>Shows the clone and copy buttons that the prop under the aim allows, and the clone's price.</summary>
    public void ShowCloneTips(string modelName)
    {
        var prop = HiderCompoment.ModelOf(modelName);
        var known = ItemDic.TryGetValue(prop, out var info);
        SetActive(manifest.clone, known && info.type != 0);
        SetActive(manifest.copy, known && info.variety != 0 && IsInfection);
        SetText(manifest.clone, PriceText, (int)(wareItemCfgLoader?.GetItemPrice(prop) ?? 0));
    }

    public void HideCloneTips()
    {
        SetActive(manifest.copy, false);
        SetActive(manifest.clone, false);
    }

    /// <summary>
    /// Says under the aim why the prop that it rests on offers no clone, when it stands too far or the player has yet to win it,
    /// and, in a match without copying, says so beside it for every prop that the aim offers.
    /// </summary>
    private void ExplainTheAim(CheckOutLineComponent? aim)
    {
        outLineComponent ??= m_player?.SceneObject.GetComponent<OutLineComponent>();
        var name = outLineComponent?.GetPointName() ?? "";
        var isOwned = ItemDic.TryGetValue(HiderCompoment.ModelOf(name), out var info) && info.type != 0;
        var hint = aim switch
        {
            { OffersAProp: true } when !isOwned => NotOwned,
            { OffersAProp: false, SeesAFarProp: true } => TooFar,
            _ => null,
        };
        if (hint != shownAimHint)
        {
            shownAimHint = hint;
            SetActive(manifest.aimhint, hint is not null);
            SetActive(manifest.aimring, LockedMark, hint == NotOwned);
            SetActive(manifest.aimhint, LockedMark, hint == NotOwned);
            if (hint is not null)
            {
                SetLangUageText(manifest.aimhint.Find(AimHintWords)?.GetComponent<Text>(), hint);
            }
        }

        // Copying asks for no prop won in the Book, so a prop not yet won says why it offers no copy too.
        SetActive(manifest.copyhint, aim is { OffersAProp: true } && !IsInfection);
    }

    [Bindable]
    public void CloneClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        if (!CanUseSkill(SkillIds.ChangeModel, PriceOf(manifest.clone)) || PointedProp(static info => info.type != 0) is not { } name
            || !IsReady(manifest.cloneTimer))
        {
            return;
        }

        SetSkillCoolTime(SkillIds.ChangeModel, manifest.cloneTimer);
        AudioManager.PlayAudio((int)GameAuidoType.Escaper_SkillButton_Clone, InterfaceEar);
        Ask(input => (input.isClone, input.CloneModelName) = (true, name));
    }

    [Bindable]
    public void CopyClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        if (!CanUseSkill(SkillIds.Copy, PriceOf(manifest.copy)) || PointedProp(static info => info.variety != 0) is not { } name
            || !IsReady(manifest.copyTimer))
        {
            return;
        }

        SetSkillCoolTime(SkillIds.Copy, manifest.copyTimer);
        AudioManager.PlayAudio((int)GameAuidoType.Escaper_SkillButton_Puppet, InterfaceEar);
        Ask(input => (input.isCopy, input.CopyModelName) = (true, name));
    }

    [Bindable]
    public void AddSpeed(TriggerEventType kind, SceneObject control) =>
        UseSkill(SkillIds.HiderSpeed, control.GetComponent<TimerCompoment>(), (int)GameAuidoType.Com_skillButton_addSpeed, static input => input.isAddSpeed = true);

    [Bindable]
    public void ShareBodyClick(TriggerEventType kind, SceneObject control) =>
        UseSkill(SkillIds.BodyDouble, manifest.sharetimer, (int)GameAuidoType.ShareBody, static input => input.isShareBody = true, cancels: false);

    [Bindable]
    public void PlaySeerClick(TriggerEventType kind, SceneObject control) =>
        UseSkill(SkillIds.Seer, manifest.seer.GetComponent<TimerCompoment>(), (int)GameAuidoType.Catcher_skillButton_hint, static input => input.IsSeer = true);

    [Bindable]
    public void PlayWhistleClick(TriggerEventType kind, SceneObject control) =>
        UseSkill(SkillIds.Whistle, manifest.whistle.GetComponent<TimerCompoment>(), 0, static input => input.isWhistle = true);

    [Bindable]
    public void PaintClick(TriggerEventType kind, SceneObject control)
    {
        var button = m_player?.GetCompoment<HiderCompoment>() is not null ? manifest.paint : manifest.catchpaint;
        UseSkill(SkillIds.Paint, button.GetComponent<TimerCompoment>(), (int)GameAuidoType.Penqi_Throw, static input => input.isPaint = true, atPlayer: true);
    }

    [Bindable]
    public void PlayEgg(TriggerEventType kind, SceneObject control) =>
        UseSkill(SkillIds.RubberDecoy, manifest.pegg, (int)GameAuidoType.Escaper_SkillButton_aa, static input => input.isUseRubber = true);

    [Bindable]
    public void GoldBodyClick(TriggerEventType kind, SceneObject control) =>
        UseSkill(SkillIds.GoldBody, control.GetComponent<TimerCompoment>(), (int)GameAuidoType.GoldBody, static input => input.isGoldBody = true, cancels: false);

    [Bindable]
    public void PlayBombClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        AudioManager.PlayAudio((int)GameAuidoType.Bomb_Throw, InterfaceEar);
        Ask(static input => input.isUseBomb = true);
    }

    [Bindable]
    public void PlayDiznessClick(TriggerEventType kind, SceneObject control)
    {
        GameParamManager.CancelHook();
        AudioManager.PlayAudio((int)GameAuidoType.Bomb_Throw, InterfaceEar);
        Ask(static input => input.isUseDizzness = true);
    }

    /// <summary>The gold test passes on strictly more than a given price, or else on at least the skill's own cost.</summary>
    private bool CanUseSkill(int skill, int customvalue)
    {
        var gold = m_playerNetobj?.GetPropInt(PlayerProps.GoldCoin) ?? 0;
        var passes = customvalue != 0 ? gold > customvalue : gold >= (skillLoader?.GetValue(skill)?.UseCost ?? 0);
        if (!passes)
        {
            GameParamManager.ShowClientSystemMessage(NotEnoughGold);
        }

        return passes;
    }

    private static int PriceOf(Transform control) =>
        int.TryParse(control.Find(PriceText)?.GetComponent<Text>()?.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var price) ? price : 0;

    /// <summary>The highlighted prop's whole name, when the player may use it so.</summary>
    private string? PointedProp(Func<ItemInfo, bool> allows)
    {
        outLineComponent ??= m_player?.SceneObject.GetComponent<OutLineComponent>();
        var name = outLineComponent?.GetPointName() ?? "";
        return ItemDic.TryGetValue(HiderCompoment.ModelOf(name), out var info) && allows(info) ? name : null;
    }

    /// <summary>A button that is cooling down refuses with a click of its own.</summary>
    private static bool IsReady(TimerCompoment? timer)
    {
        if (timer is null)
        {
            return false;
        }

        if (timer.IsPlay)
        {
            AudioManager.PlayAudio((int)GameAuidoType.Com_SkillButton_CDing, InterfaceEar);
            return false;
        }

        return true;
    }

    private void UseSkill(int skill, TimerCompoment? timer, int sound, Action<PlayerInputCompoment> request, bool cancels = true, bool atPlayer = false)
    {
        if (cancels)
        {
            GameParamManager.CancelHook();
        }

        if (!CanUseSkill(skill, 0) || !IsReady(timer))
        {
            return;
        }

        if (sound != 0)
        {
            AudioManager.PlayAudio(sound, atPlayer ? m_player?.Transform : InterfaceEar);
        }

        SetSkillCoolTime(skill, timer!);
        Ask(request);
    }

    private void Ask(Action<PlayerInputCompoment> request) => MatchRequests.Ask(m_player, ref inputCompoment, request);

    /// <summary>A press lets go of the hook first, then asks.</summary>
    private void Tap(Action<PlayerInputCompoment> request)
    {
        GameParamManager.CancelHook();
        Ask(request);
    }
}
