/*
 * Answers the lobby's buttons. Most handlers only open another panel by its name, so a renamed
 * panel must be renamed here too. The shop, the chat and the model's random move do more: they
 * change the camera, pass on the chat state that ChatDataCallBack keeps, or use the entity that
 * OnStart looked up.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class HobbyPanel
{
    private const int LobbySettings = 0;

    /// <summary>
    /// RandomPlayClick hands these names to CrossFade as they stand, so spelling and case matter;
    /// "attack" is also compared there to add a sound.
    /// </summary>
    private static readonly string[] Moves = ["Fall", "dead", "Jump", "Run", "attack"];

    [Bindable]
    public void StartClick(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("SelectModePanel");

    [Bindable]
    public void OpenSettingClick(TriggerEventType kind, SceneObject control) =>
        PanelManager.OpenUIDesignPanel("SettingPanel", UILAYER.NORMAL, LobbySettings);

    [Bindable]
    public void OpenMailPanel(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("MessagePanel");

    /// <summary>
    /// Despite its name, this opens CareerPanel.
    /// </summary>
    [Bindable]
    public void OpenSignIn(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("CareerPanel");

    [Bindable]
    public void OpenRanking(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("RankListPanel");

    /// <summary>
    /// Despite its name, this opens WareHousePanel.
    /// </summary>
    [Bindable]
    public void OpenIllustratedBooks(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("WareHousePanel");

    /// <summary>The shop shows its own model, so the lobby's steps aside; the shop puts it back as it closes.</summary>
    [Bindable]
    public void ShopClick(TriggerEventType kind, SceneObject control)
    {
        PanelManager.HideCenterPanel();
        // Clears only the bit of the player's layer and keeps the others: for layer 3, 1 << 3 is
        // 8, and a mask of 15 becomes 7. Without a main camera nothing changes.
        Camera.Main?.CullingMask &= ~(1 << WorldLayers.MainPlayer);
        PanelManager.OpenUIDesignPanel("ShopUIPanel");
    }

    [Bindable]
    public void FriendClick(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("FriendUIPanel");

    /// <summary>Opens the chat window on the channel of the last line heard, after an interstitial unless adverts are off.</summary>
    [Bindable]
    public void OpenChatClick(TriggerEventType kind, SceneObject control)
    {
        // Comes before the window is opened, so that the advert is not started over an open chat.
        ADVManager.Instance.ShowBeforeWindowIfDue();
        // The order matters, since values are read by position: the channel goes first and the
        // speaker second, the same order in which ChatDataCallBack receives them. Before any line
        // is heard they are the world channel and an empty name.
        var args = NetworkParam.GetCustomParam();
        args.Add((int)chatType);
        args.Add(speakerName);
        PanelManager.OpenUIDesignPanel("ChatUIPanel", UILAYER.NORMAL, args);
    }

    [Bindable]
    public void OpenPlayerDataClick(TriggerEventType kind, SceneObject control) =>
        PanelManager.OpenUIDesignPanel("PlayerDataInfoPanel");

    [Bindable]
    public void OpenAdsClick(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("AdsPanel");

    [Bindable]
    public void OpenStrategyPanel(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("StrategyPanel");

    [Bindable]
    public void PlayVideo(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("VideoGuidePanel");

    /// <summary>The first press only finds the model, which may not have been there when the lobby opened.</summary>
    [Bindable]
    public void RandomPlayClick(TriggerEventType kind, SceneObject control)
    {
        // True only if OnStart found no entity. That press plays nothing, and if the lookup fails
        // again the next press repeats it.
        if (m_entity is null)
        {
            m_entity = EntityManager.NetobjMainPlayer;
            return;
        }

        // Taking the bound from the array lets a new move join the draw without a change here.
        var move = Moves[Dice.Range(0, Moves.Length)];
        if (move == "attack")
        {
            AudioManager.PlayAudio((int)GameAuidoType.Catcher_Hit_It, m_entity.EntityModel);
        }

        m_entity.CrossFade(move);
    }

    [Bindable]
    public void GiftClick(TriggerEventType kind, SceneObject control)
    {
    }

    [Bindable]
    public void SkinClick(TriggerEventType kind, SceneObject control)
    {
    }

    [Bindable]
    public void OpenNoviceGuide(TriggerEventType kind, SceneObject control)
    {
    }
}
