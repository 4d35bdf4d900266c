using System.Collections;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    /// <summary>The most hearts that the player card shows.</summary>
    private const int MostHearts = 20;
    private const string OutWords = "Out/Words";
    private const string HeartsGone = "hud_no_hearts";
    private const string Caught = "hud_dead";

    private static readonly Wait FlashLength = Wait.Seconds(FlashSeconds);

    /// <summary>The number of hearts of a player: its base and extra hearts, times its multiplier and one.</summary>
    public static int CaculateMaxHp(NetworkObject player) =>
        (int)((player.GetPropFloat(PlayerProps.MaxHPMul) + 1.0f) * (player.GetPropInt(PlayerProps.MaxHP) + player.GetPropInt(PlayerProps.MaxHPAdd)));

    private void SetCampNum()
    {
        SetText(manifest.hidernum, m_scene.GetPropInt(HiderNumber));
        SetText(manifest.seekernum, m_scene.GetPropInt(SeekerNumber));
        SetText(manifest.mutannum, m_scene.GetPropInt(AliveMutantNum));
    }

    private void SetGoldCoinNum() => SetText(manifest.goldcoin, m_player?.GetPropInt(GoldCoin) ?? 0);

    private void SetPlayerInfo()
    {
        if (m_player is not { } player)
        {
            return;
        }

        SetText(manifest.p_name, PlayerText.Shown(player.GetNetobjPropToString(PlayerProps.Name)));
        SetText(manifest.p_lv, GetLanguageText("LV") + player.GetPropInt(Level));
        manifest.p_icon.SetSpriteName(player.GetNetobjPropToString(PlayerProps.Hat));
        SetPlayerHp(player.GetPropInt(PlayerProps.HP), CaculateMaxHp(player));
    }

    /// <summary>Shows as many hearts as the player can have, the ones it has in red.</summary>
    private void SetPlayerHp(int hp, int maxhp)
    {
        // The count comes from the server; a card holds no more hearts than this, and a wild count must not hang the game.
        maxhp = Math.Min(maxhp, MostHearts);
        var row = manifest.p_hp;
        while (row.ChildCount < maxhp && row.ChildCount > 0)
        {
            row.GetChild(0).SceneObject.Clone(row).Transform.LocalScale = Vector3.One;
        }

        for (var i = 0; i < row.ChildCount; i++)
        {
            var heart = row.GetChild(i);
            SetActive(heart, i < maxhp);
            SetPhoto(heart, i < hp ? Blood_red : Blood_Grey);
        }
    }

    private void PropChangeCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        switch (propName)
        {
            case PlayerProps.Dead:
                OnDeathChanged(obj.GetPropByte(PlayerProps.Dead) != 0);
                break;
            case PlayerProps.MaxHP or PlayerProps.MaxHPAdd or PlayerProps.MaxHPMul or PlayerProps.HP:
                SetPlayerHp(obj.GetPropInt(PlayerProps.HP), CaculateMaxHp(obj));
                break;
            case PlayerProps.XYStatus:
                OnStunChanged(newValue.GetInt() > 0);
                break;
            case GoldCoin:
                // Coins still in flight were sent with the total from before this change, and must not roll it back.
                manifest.uIAnimationComponent.Retarget(newValue.GetInt());
                SetText(manifest.goldcoin, newValue.GetInt());
                break;
            case RoomCamp when newValue.GetInt() == (int)PlayerCamp.player_camp_mutant:
                mainPlayer?.SetCamer(CameraCompomentType.Die);
                mainPlayer?.GetCompoment<DieCameraCompoment>()?.SetLookTarget(mainPlayer, HiderReliveTimer);
                inputCompoment?.Reset();
                break;
        }
    }

    private void OnDeathChanged(bool isDead)
    {
        if (!isDead)
        {
            SetActive(manifest.dead_tip, false);
            return;
        }

        var camp = Camp;
        mainPlayer?.SetCamer(CameraCompomentType.Die);
        if (mainPlayer is not null)
        {
            mainPlayer.GetCompoment<DieCameraCompoment>()?.SetLookTarget(mainPlayer, null);
        }

        mainPlayer?.GetCompoment<CheckOutLineComponent>()?.Reset();
        ShowOut();
        if (camp == PlayerCamp.player_camp_mutant)
        {
            AudioManager.PlayAudio((int)GameAuidoType.Sence_Time_Hint, mainPlayer?.Transform);
        }
    }

    private void OnStunChanged(bool isStunned)
    {
        var camera = mainPlayer?.GetCompoment<CameraCompoment>();
        var check = mainPlayer?.GetCompoment<CheckOutLineComponent>();
        camera?.ChangeOperationState(isStunned ? OperationState.Arround : OperationState.ChangeDir);
        if (isStunned)
        {
            check?.Reset();
        }
        else
        {
            check?.SetEnableCheck(true);
        }
    }

    /// <summary>Shows a line in the free slot, or in the oldest one, and makes it the newest.</summary>
    public void ShowSystemMessage(string text)
    {
        var slot = GetMessageText();
        m_sysTimerDic[slot] = 0;
        ShowSystem(slot, text);
    }

    private Transform GetMessageText()
    {
        var slots = manifest.tips.Children;
        for (var i = slots.Length - 1; i >= 0; i--)
        {
            if (!slots[i].SceneObject.ActiveInHierarchy)
            {
                return slots[i];
            }
        }

        return slots[0];
    }

    private static void ShowSystem(Transform slot, string text)
    {
        SetActive(slot, true);
        SetText(slot, "PropName", text);
        slot.MoveToLast();
    }

    private void AgeMessage(Transform slot)
    {
        if (slot.SceneObject.ActiveSelf && (m_sysTimerDic[slot] += Clock.DeltaTime) >= MessageSeconds)
        {
            SetActive(slot, false);
            m_sysTimerDic[slot] = 0;
        }
    }

    private void BeInjuredCallBack(EventSystemEnums eventType, NetworkParam? args) => StartRoutine(FlashInjured());

    private IEnumerator FlashInjured()
    {
        SetActive(manifest.injured, true);
        yield return FlashLength;
        SetActive(manifest.injured, false);
    }

    /// <summary>Says that the player is out of the round: a hunter is out because its hearts are gone, a hider because it was caught.</summary>
    private void ShowOut()
    {
        var hunts = Camp is PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant;
        SetLangUageText(manifest.dead_tip.Find(OutWords)?.GetComponent<Text>(), hunts ? HeartsGone : Caught);
        SetActive(manifest.dead_tip, true);
    }
}
