using System.Globalization;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The lobby's main screen over the player's own model: the player card, the gold, the red dots of friends and mail, the
/// latest chat line and the free-gold box, and a button for every other lobby feature.
/// </summary>
public sealed partial class HobbyPanel : UIDesignBasic<HobbyPanelManifest>
{
    private NetworkObject? m_player;
    private PlayerEntity? m_entity;

    protected override void Init()
    {
        m_player = NetworkObjectManager.NetobjMainPlayer;
        FindFreeGoldParts();
        ShowGold();
        ShowRedDots();
        ChatModuleManager.InitPlayerName();
        ChatModuleManager.InitCheckChatDatas();
        ShowChat(ChatModuleManager.GetChatData((int)ClientChat_ChildMsg.CHATTYPE_WORLD));
        InitPlayerInfo();
    }

    protected override void OnStart()
    {
        m_entity = EntityManager.NetobjMainPlayer;
        ReadFreeGoldTime();
        SetActive(manifest.freeGoldCoin, false);
        ShowRedDots();
        AntiAddictionManager.Instance.onAntiAddictionStartup(true, User.account);
        if (m_player?.GetPropInt(PlayerProps.Level) == 1 && Preferences.GetInt(PreferenceKeys.VideoGuide) == 0)
        {
            PanelManager.OpenUIDesignPanel("VideoGuidePanel");
            Preferences.SetInt(PreferenceKeys.VideoGuide, 1);
        }
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        EventSystemManager.Listen(on, EventSystemEnums.ChatData, ChatDataCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.ChatDatasReady, ChatDatasReadyCallBack);
        m_player?.ListenToProps(on, PropCallBack);
        m_player?.ListenToRecord(on, RecordNames.FriendRequests, FriendRecordCallBack);
        m_player?.ListenToRecord(on, RecordNames.RecvLetterRec, MailRecordCallBack);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOMMSG_ROOM_WAIT, RoomWaitCallBack);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOMMSG_GET_ITEM, GetItemCallBack);
        EventSystemManager.Listen(on, EventSystemEnums.ChangeLanguage, LanguageCallBack);
    }

    /// <summary>The lobby hears the server's wait notice and lets it pass: the match scene that follows says all there is.</summary>
    private static void RoomWaitCallBack(S2CMsgEnum type, NetworkParam args)
    {
    }

    /// <summary>Turns a text of "id,count" items between ";" into the reward pop-up; an item without a comma is skipped.</summary>
    private static void GetItemCallBack(S2CMsgEnum type, NetworkParam args)
    {
        var items = NetworkParam.GetCustomParam();
        try
        {
            foreach (var item in (args.GetParamString(1) ?? "").Split(';'))
            {
                if (item.Split(',') is [var id, var num])
                {
                    items.AddInt(int.Parse(id, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
                    items.AddInt(int.Parse(num, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
                }
            }
        }
        catch
        {
            items.Dispose();
            throw;
        }

        PanelManager.OpenUIDesignPanel("GetItemPanel", UILAYER.NORMAL, items);
    }

    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        switch (propName)
        {
            case PlayerProps.GoldCoin:
                ShowGold();
                break;
            case PlayerProps.Name:
                ChatModuleManager.InitPlayerName();
                SetText(manifest.name, PlayerText.Shown(m_player?.GetNetobjPropToString(PlayerProps.Name)));
                break;
            case PlayerProps.Level or PlayerProps.Hat or PlayerProps.RoleKey:
                InitPlayerInfo();
                break;
        }
    }

    private void ShowGold() => SetText(manifest.goldcoin, m_player?.GetPropLong(PlayerProps.GoldCoin) ?? 0);

    /// <summary>The card shows the role id without its last four digits.</summary>
    private void InitPlayerInfo()
    {
        if (m_player is not { } player)
        {
            return;
        }

        SetText(manifest.name, PlayerText.Shown(player.GetNetobjPropToString(PlayerProps.Name)));
        SetText(manifest.level, GameParamManager.GetFormatLevel(player.GetPropInt(PlayerProps.Level), false));
        if (ShortRoleId.Of(player) is { } id)
        {
            SetText(manifest.id, id);
        }

        SetPhoto(manifest.icon, PlayerPicture.Of(player.GetNetobjPropToString(PlayerProps.Hat), player.GetPropInt(PlayerProps.RoleKey)));
    }
}
