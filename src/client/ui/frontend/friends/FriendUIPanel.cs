using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The player's friends with where they are, a search for a player by name that offers a friend request, a box that asks
/// before a friend is deleted, and for each friend a whisper and a look at the card. It only asks; the server changes the
/// friend records, which the list follows.
/// </summary>
public sealed partial class FriendUIPanel : UIDesignBasic<FriendUIPanelManifest>
{
    private const string DeleteQuestion = "delete_friend";

    /// <summary>The name in the delete box is blue, on the box's cream ground.</summary>
    private const string DeletedName = "<color={0}>{1}</color>";
    private const string DeletedNameColour = "#1834F1";

    private readonly List<FreindInfo> my_friends_list = [];
    private NetworkObject? my_players;
    private RoleKeyCfgLoader? roleKeys;

    /// <summary>The role id of the last search result; 0 before any.</summary>
    public long search_rguid { get; private set; }

    /// <summary>The friend that waits for the delete box's answer; 0 when none does.</summary>
    public long my_delete_rguid { get; private set; }

    [Bindable]
    public void find_a_new_friend(TriggerEventType kind, SceneObject control)
    {
        if (manifest.searchinput.Value.Length == 0)
        {
            return;
        }

        FriendRequest.Search(manifest.searchinput.Value);
        manifest.searchinput.Value = "";
    }

    [Bindable]
    public void i_want_this_friend(TriggerEventType kind, SceneObject control)
    {
        if (search_rguid != 0)
        {
            FriendRequest.Apply(search_rguid);
            SetActive(manifest.searchtra, false);
        }
    }

    [Bindable]
    public void i_not_want_this_friend(TriggerEventType kind, SceneObject control) => SetActive(manifest.searchtra, false);

    [Bindable]
    public void delete_friend_click(TriggerEventType kind, SceneObject control)
    {
        if (RowOf(control) is not { } row)
        {
            return;
        }

        my_delete_rguid = row.Friend?.rguid ?? 0;
        var name = GameItemUtil.FormatStringByLanguage(DeletedName, DeletedNameColour, PlayerText.Shown(row.Friend?.name));
        SetText(manifest.deletename, GameItemUtil.FormatStringByLanguage(GameItemUtil.Localize(DeleteQuestion), name));
        SetActive(manifest.deletepanel, true);
    }

    [Bindable]
    public void iwant_delete(TriggerEventType kind, SceneObject control)
    {
        if (my_delete_rguid != 0)
        {
            FriendRequest.Delete(my_delete_rguid);
            my_delete_rguid = 0;
            SetActive(manifest.deletepanel, false);
        }
    }

    [Bindable]
    public void i_not_want_delete(TriggerEventType kind, SceneObject control)
    {
        SetActive(manifest.deletepanel, false);
        my_delete_rguid = 0;
    }

    [Bindable]
    public void Let_message_to_myfriend(TriggerEventType kind, SceneObject control)
    {
        if (RowOf(control)?.Friend is { } friend)
        {
            ChatUIPanel.OpenWhisper(friend.name);
        }
    }

    [Bindable]
    public void look_friend_information(TriggerEventType kind, SceneObject control)
    {
        if (RowOf(control)?.Friend is { } friend)
        {
            PlayerInforBusinessPanel.Open(friend.name, true);
        }
    }

    [Bindable]
    public void popout_friend_get(TriggerEventType kind, SceneObject control) => PanelManager.OpenUIDesignPanel("ApplyFriendPanel");

    [Bindable]
    public void close_button(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(FriendUIPanel));

    protected override void Init()
    {
        my_players = NetworkObjectManager.NetobjMainPlayer;
        manifest.scrollView.totalCount = 0;
        manifest.scrollView.ItemShowHandler = FriendInfoShow;
        roleKeys = ConfigManager.GetCustomParam<RoleKeyCfgLoader>();
    }

    protected override void OnStart()
    {
        SetActive(manifest.deletepanel, false);
        SetActive(manifest.searchtra, false);
        SetActive(manifest.friendred, my_players?.GetNetobjRecRowNum(RecordNames.FriendRequests) > 0);
        my_friends_list.Clear();
        for (var row = 0; row < my_players?.GetNetobjRecRowNum(RecordNames.Friends); row++)
        {
            my_friends_list.Add(FreindInfo.Read(my_players, row));
        }

        manifest.scrollView.Resume(my_friends_list.Count, 0);
    }

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        my_players?.ListenToRecord(on, RecordNames.Friends, friends_rec_re_back);
        my_players?.ListenToRecord(on, RecordNames.FriendRequests, friend_red_re_back);
        NetworkManager.Listen(on, S2CMsgEnum.SERVER_CUSTOMMSG_SEARCH_RESULT, find_re_back);
    }

    /// <summary>A row's buttons sit in a bar of the row.</summary>
    private static FriendUIPanelCell? RowOf(SceneObject control) => control.Transform.Parent?.Parent?.GetComponent<FriendUIPanelCell>();

    private void find_re_back(S2CMsgEnum type, NetworkParam args)
    {
        SetActive(manifest.searchtra, true);
        search_rguid = args.GetLong(2);
        SetText(manifest.searchtra, "bg/name", PlayerText.Shown(args.GetParamString(1)));
        SetText(manifest.searchtra, "bg/lv", GameParamManager.GetFormatLevel(args.GetInt(3), false));
        SetPhoto(manifest.searchtra, "bg/icon", args.GetParamString(6));
        SetText(manifest.rguid, ShortRoleId.Of(search_rguid) ?? search_rguid.ToString(CultureInfo.InvariantCulture));
        if (GetComponentInChildren<SImage>(manifest.searchtra, "bg/sex") is { } sex)
        {
            roleKeys?.SetSexSpriteName(sex, args.GetInt(5));
        }

        var state = args.GetInt(4);
        if (OnlineStateText.ColourOf(state) is { } colour)
        {
            SetColorText(manifest.searchtra, "bg/state", GetLanguageText($"online_{state}"), colour);
        }
    }
}
