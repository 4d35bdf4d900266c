/*
 * Shows the main player's card and lets him change avatar and name through two boxes that start
 * hidden. Init finds the player, and OnStart fills the card and then the list of owned avatars,
 * which the picker draws through HeadPortraitItemShow. Clicks only send requests to the server:
 * the card is not touched until the changed property comes back through PropCallBack. Without a
 * main player the card stays unfilled and no property changes are followed.
 */
using System.Globalization;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The player's own card: name, level, short id, avatar, sex, time played, games and win rate. The player can pick another
/// of the avatars he owns and ask for a new name; both show when the server changes the properties.
/// </summary>
public sealed class PlayerDataInfoPanel : UIDesignBasic<PlayerDataInfoPanelManifest>
{
    /// <summary>
    /// Sprite names of the owned avatars, in the row order of the hat record; a picker index is an
    /// index into this list.
    /// </summary>
    private readonly List<string> iconList = [];
    private NetworkObject? m_player;
    private string currentHat = "";
    /// <summary>
    /// Position of the worn avatar in iconList, or -1 while no row has matched, in which case no
    /// cell is selected.
    /// </summary>
    private int currentHatNum = -1;

    public IReadOnlyList<string> Avatars => iconList;

    [Bindable]
    public void OpenHeadPortraitClick(TriggerEventType kind, SceneObject control) => OpenPicker();

    [Bindable]
    public void ModifyHeadPortraitClick(TriggerEventType kind, SceneObject control) => OpenPicker();

    [Bindable]
    public void CloseHeadPortraitClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.HeadPortrait, false);

    [Bindable]
    public void HeadPortraitItemClick(TriggerEventType kind, SceneObject control)
    {
        // The click arrives on a child of the cell, so the cell is looked up on the parent. A cell
        // that has been reset has an empty name and sends nothing.
        if (control.Transform.Parent?.GetComponent<PlayerIconCell>() is { IconName.Length: > 0 } cell)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_HAT, cell.IconName);
        }
    }

    [Bindable]
    public void OpenChangeNameClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.ChangeName, true);

    [Bindable]
    public void CloseChangeNameClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.ChangeName, false);

    [Bindable]
    public void ChangeNameClick(TriggerEventType kind, SceneObject control)
    {
        if (manifest.newNameInputField.Value.Length > 0)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHANGE_NAME, manifest.newNameInputField.Value);
            // Only the input is emptied here. The box itself stays open until the Name property
            // changes or the player closes it.
            manifest.newNameInputField.Value = "";
        }
    }

    [Bindable]
    public void ClosePlayerDataInfoClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(PlayerDataInfoPanel));

    public void HeadPortraitItemShow(LoopViewPoolCell cell, int index)
    {
        if (index < 0 || index >= iconList.Count || cell is not PlayerIconCell row)
        {
            return;
        }

        // Cells are pooled, so the old name and selection must go first. Reset also empties
        // IconName, which is why it has to come before SetIcon.
        row.Reset();
        row.SetIcon(iconList[index]);
        if (index == currentHatNum)
        {
            row.Button?.DoSelect();
        }
    }

    /// <summary>A win rate in per cent with two decimals; 0.00% before the first game.</summary>
    public static string WinRate(int wins, int games) =>
        games <= 0 ? "0.00%" : (wins * 100.0 / games).ToString("F2", CultureInfo.InvariantCulture) + "%";

    protected override void Init()
    {
        m_player = NetworkObjectManager.NetobjMainPlayer;
        SetActive(manifest.HeadPortrait, false);
        SetActive(manifest.ChangeName, false);
        // The picker stays empty until OpenPicker resumes it with the real count.
        manifest.HeadPortraitView.totalCount = 0;
        manifest.HeadPortraitView.ItemShowHandler = HeadPortraitItemShow;
        manifest.icon.GetComponent<Image>()?.Enabled = true;
    }

    protected override void OnStart()
    {
        if (m_player is not { } player)
        {
            return;
        }

        // Must run before the loop below, because it sets currentHat, which each row is compared
        // with.
        ShowCard(player);
        iconList.Clear();
        for (var row = 0; row < player.GetNetobjRecRowNum(RecordNames.HatNameRec); row++)
        {
            iconList.Add(player.GetNetobj_RecValue(RecordNames.HatNameRec, row, 0).GetParamString());
            // A row that does not match keeps the earlier result, so if a name occurs twice the
            // later row wins. With rows A, B, C and B worn, the result is 1.
            currentHatNum = iconList[^1] == currentHat ? row : currentHatNum;
        }
    }

    /// <summary>
    /// Relies on m_player from Init; UnRegister passes the same method, so the handler is taken off
    /// again.
    /// </summary>
    protected override void Register() => m_player?.RegisterNetobjPropChanged(PropCallBack);

    protected override void UnRegister() => m_player?.UnregisterNetobjPropChanged(PropCallBack);

    private void OpenPicker()
    {
        SetActive(manifest.HeadPortrait, true);
        // The count is passed on each opening, and the list starts again from position 0.
        manifest.HeadPortraitView.Resume(iconList.Count, 0);
    }

    private void ShowCard(NetworkObject player)
    {
        SetText(manifest.name, PlayerText.Shown(player.GetNetobjPropToString(PlayerProps.Name)));
        SetText(manifest.level, player.GetPropInt(PlayerProps.Level));
        // Falls back to the whole RGuid when there is no short id.
        SetText(manifest.id, ShortRoleId.Of(player) ?? player.GetPropLong(PlayerProps.RGuid).ToString(CultureInfo.InvariantCulture));
        // A missing property becomes an empty string, so that the comparison with the avatar rows
        // works on a real value.
        currentHat = player.GetNetobjPropToString(PlayerProps.Hat) ?? "";
        SetPhoto(manifest.icon, currentHat);
        ConfigManager.GetCustomParam<RoleKeyCfgLoader>()?.SetSexSpriteName(manifest.sex, player.GetPropInt(PlayerProps.RoleKey));
        ShowTime(player);
        SetText(manifest.totalnum, player.GetPropInt(PlayerProps.TotalGames));
        // Wins come first, then games: 1 win in 3 games reads 33.33%.
        SetText(manifest.winrate, WinRate(player.GetPropInt(PlayerProps.TotalWins), player.GetPropInt(PlayerProps.TotalGames)));
    }

    private void ShowTime(NetworkObject player) =>
        SetText(manifest.timeNum, RemoteSTimerManager.ConverLongToString(player.GetPropLong(PlayerProps.TotalGameTime)));

    /// <summary>
    /// Redraws just the widget whose property changed, reading the value back from the object
    /// instead of using newValue. Property names without a case are ignored.
    /// </summary>
    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        switch (propName)
        {
            case PlayerProps.Level:
                SetText(manifest.level, obj.GetPropInt(PlayerProps.Level));
                break;
            case PlayerProps.TotalGameTime:
                ShowTime(obj);
                break;
            case PlayerProps.Hat:
                SetPhoto(manifest.icon, obj.GetNetobjPropToString(PlayerProps.Hat));
                break;
            case PlayerProps.Name:
                SetText(manifest.name, PlayerText.Shown(obj.GetNetobjPropToString(PlayerProps.Name)));
                // The new name has arrived, so the rename box has done its work and is hidden.
                SetActive(manifest.ChangeName, false);
                break;
        }
    }
}
