/*
 * Prepares the skill buttons once a role component is created on the main player.
 * CompomentCreatCallBack chooses the set-up by the component's type, and each role's set-up shows
 * its own button group, writes prices and resumes running cool-downs. SetUpSeeker may leave its
 * group hidden with awaitsShape set; HiderChangeCompleteCallBack then shows it when the model is
 * right. To resume a cool-down, a record row's category is mapped both to a timer and, through
 * skillLoader, to a skill.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class DualTouchPanel
{
    private void CompomentCreatCallBack(EventSystemEnums eventType, NetworkParam? args)
    {
        // Argument 0 is the type of the created component and argument 1 the id of its entity;
        // components of other entities are ignored.
        if (args?.GetParamObject(0) is not Type module || args.GetLong(1) != m_playerNetobj?.EntityID)
        {
            return;
        }

        if (module == typeof(HiderCompoment))
        {
            SetUpHider();
        }
        else if (module == typeof(CaptorsCompoment))
        {
            SetUpSeeker();
        }
        else if (module == typeof(DieCameraCompoment))
        {
            SetActive(hiderskill, false);
            SetActive(seekerskill, false);
            SetActive(manifest.height, true);
        }
    }

    private void SetUpHider()
    {
        // Cleared so that a model change finishing later does not bring up seeker buttons for a
        // hider.
        awaitsShape = false;
        SetActive(hiderskill, true);
        SetActive(seekerskill, false);
        // Clone and copy start hidden and return only when the aim offers a prop, which OfferAgain
        // below prompts.
        SetActive(manifest.clone, false);
        SetActive(manifest.copy, false);
        SetActive(manifest.height, false);
        FollowBodyDouble(m_playerNetobj?.GetNetobjPropToString(PlayerProps.ModelName));
        WritePrice(manifest.clone, SkillIds.ChangeModel);
        WritePrice(manifest.speed, SkillIds.HiderSpeed);
        WritePrice(manifest.whistle, SkillIds.Whistle);
        WritePrice(manifest.copy, SkillIds.Copy);
        WritePrice(manifest.paint, SkillIds.Paint);
        WritePrice(manifest.pegg.Transform, SkillIds.RubberDecoy);
        WritePrice(manifest.sharebody, SkillIds.BodyDouble);
        InitCoolSkillTime();
        SetLockStatus();

        // The aim may rest on a prop already, whose offer the new buttons must show again.
        m_player?.GetCompoment<CheckOutLineComponent>()?.OfferAgain();
        if (GameParamManager.GetHideHint == 0)
        {
            SetActive(manifest.hidehint, true);
            GameParamManager.SetHideHint();
        }
    }

    private void SetUpSeeker()
    {
        SetActive(manifest.height, false);
        SetActive(manifest.look, false);
        SetActive(manifest.goldbody, IsInfection);
        InitCoolSkillTime();
        WritePrice(manifest.catchspeed, SkillIds.HiderSpeed);
        WritePrice(manifest.seer, SkillIds.Seer);
        WritePrice(manifest.catchpaint, SkillIds.Paint);
        WritePrice(manifest.goldbody, SkillIds.GoldBody);
        SetActive(seekerskill, true);
        SetActive(hiderskill, false);
        // Without a network view the count is null, and null > 0 is false, so the button stays
        // hidden.
        SetActive(manifest.bomb, m_NetView?.GetObjNumByid(ItemIds.Bomb) > 0);
        SetActive(manifest.dizness, m_NetView?.GetObjNumByid(ItemIds.StunGrenade) > 0);

        // An infected hider's new shape may still be on its way; its buttons come with it, not before.
        awaitsShape = !WearsItsModel;
        // Hides the whole group but leaves each button's own state as set above, so showing the
        // group later is enough.
        if (awaitsShape)
        {
            SetActive(seekerskill, false);
        }
    }

    /// <summary>False while the main player's model is not yet the one that its object names.</summary>
    private bool WearsItsModel =>
        m_player?.EntityModel is not { } model || model.Name == $"{m_playerNetobj?.GetNetobjPropToString(PlayerProps.ModelName)}(Clone)";

    /// <summary>In the infection mode the body double is offered for the props that allow it; the classic mode has none.</summary>
    private void FollowBodyDouble(string? modelName)
    {
        if (!IsInfection)
        {
            SetActive(manifest.sharebody, false);
        }
        else if (modelName is not null && ItemDic.TryGetValue(modelName, out var info))
        {
            SetActive(manifest.sharebody, info.variety == 1);
        }
    }

    /// <summary>
    /// CloneClick and CopyClick read this text back through PriceOf, so it must remain a plain
    /// whole number. A missing skill row writes 0, which CanUseSkill takes as no given price.
    /// </summary>
    private void WritePrice(Transform control, int skill) => SetText(control, PriceText, skillLoader?.GetValue(skill)?.UseCost ?? 0);

    /// <summary>Brings back the cool-downs that were running when the buttons were set up, so that none can be pressed early.</summary>
    private void InitCoolSkillTime()
    {
        var now = RemoteSTimerManager.GetServerTime();
        // Without a player object the row count is null and the comparison false, so the loop does
        // not run.
        for (var row = 0; row < m_playerNetobj?.GetNetobjRecRowNum(RecordNames.Cooldown); row++)
        {
            var end = m_playerNetobj.GetNetobj_RecValue(RecordNames.Cooldown, row, 2).GetLong();
            var category = m_playerNetobj.GetNetobj_RecValue(RecordNames.Cooldown, row, 0).GetInt();
            if (end <= now || TimerOfCategory(category) is not { } timer)
            {
                continue;
            }

            // The times are in milliseconds and the timer counts whole seconds, rounded down:
            // 12,500 left becomes 12, and anything under 1,000 becomes 0.
            SetSkillCoolTime(skillLoader?.GetId(category) ?? 0, (int)((end - now) / 1000), timer);
        }
    }

    /// <summary>
    /// Categories without a button here give null, and InitCoolSkillTime skips their rows.
    /// </summary>
    private TimerCompoment? TimerOfCategory(int category) => category switch
    {
        CooldownCategories.Clone => manifest.cloneTimer,
        CooldownCategories.Speed => manifest.speed.GetComponent<TimerCompoment>(),
        CooldownCategories.Seer => manifest.seer.GetComponent<TimerCompoment>(),
        CooldownCategories.Whistle => manifest.whistle.GetComponent<TimerCompoment>(),
        CooldownCategories.Copy => manifest.copyTimer,
        CooldownCategories.Paint => manifest.paint.GetComponent<TimerCompoment>(),
        _ => null,
    };

    /// <summary>
    /// Resumes a cool-down partway. The skill's CDTime is in milliseconds but left is in seconds: a
    /// CDTime of 30,000 with 12 left gives a total of 30, with the timer and its text at 12. An
    /// unknown skill leaves the timer untouched.
    /// </summary>
    private void SetSkillCoolTime(int skill, int left, TimerCompoment timer)
    {
        if (skillLoader?.GetValue(skill) is not { } row)
        {
            return;
        }

        timer.SetTotalTime(row.CDTime / 1000);
        timer.SetTotalTime(row.CDTime / 1000, left);
        timer.Play();
        timer.InternalTime = left;
        SetText(timer.coolText, left);
    }

    /// <summary>Starts a skill's whole cool-down.</summary>
    private void SetSkillCoolTime(int skill, TimerCompoment timer) => MatchRequests.StartCooldown(skillLoader, skill, timer);
}
