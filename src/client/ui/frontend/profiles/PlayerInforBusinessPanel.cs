using System.Globalization;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// Another player's card. It asks the server for the player by name and fills itself from the reply's XML; it offers a
/// friend request, or a whisper to a friend.
/// </summary>
public sealed partial class PlayerInforBusinessPanel : UIDesignBasic<PlayerInforBusinessPanelManifest>
{
    private const int ArgumentCount = 2;

    /// <summary>The player asked for.</summary>
    public string m_targetName { get; private set; } = "";

    public bool IsFriend { get; private set; }

    /// <summary>The whole role id of the reply, kept for a friend request.</summary>
    public string rguid { get; private set; } = "";

    /// <summary>Opens the card of the player of that name; a friend's card offers a whisper in place of a request.</summary>
    public static void Open(string name, bool isFriend)
    {
        var args = NetworkParam.GetCustomParam();
        args.AddString(name);
        args.AddBool(isFriend);
        PanelManager.OpenUIDesignPanel(nameof(PlayerInforBusinessPanel), UILAYER.NORMAL, args);
    }

    [Bindable]
    public void AddFriend(TriggerEventType kind, SceneObject control)
    {
        if (rguid.Length > 0 && long.TryParse(rguid, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            FriendRequest.Apply(id);
        }
    }

    [Bindable]
    public void ChatFriend(TriggerEventType kind, SceneObject control) => ChatUIPanel.OpenWhisper(m_targetName);

    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(PlayerInforBusinessPanel));

    /// <summary>The win rate in whole per cent, from the fraction rounded to two decimals: 2 wins of 3 games show 67%.</summary>
    public static string WinRate(int wins, int games) => games == 0
        ? "0%"
        : (decimal.Round((decimal)wins / games, 2, MidpointRounding.AwayFromZero) * 100).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    /// <summary>A play time as a time of day, two digits each, the hours wrapping after a day; a time below zero shows as none.</summary>
    public static string TimeOfDay(long milliseconds) =>
        DateTime.MinValue.AddSeconds(Math.Max(milliseconds, 0) / 1000 % 86_400).ToString("HH:mm:ss", CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        if (Data is not { Count: ArgumentCount } args)
        {
            return;
        }

        IsFriend = args.GetBool(1);
        SetActive(manifest.msg, IsFriend);
        SetActive(manifest.addfriend, !IsFriend);
        m_targetName = args.GetParamString(0);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_OTHER_ROLE_INFO, m_targetName);
    }

    protected override void Register() =>
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO, RoleInfoCallBack);

    protected override void UnRegister() =>
        NetworkManager.UnregisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CHECK_ROLE_INFO, RoleInfoCallBack);

    private void RoleInfoCallBack(S2CMsgEnum type, NetworkParam args) => Fill(args.GetParamString(1));
}
