/*
 * Shows the login screen's server list and keeps track of the chosen server. On opening,
 * ShowServerInfo settles servername and startIndex first, because InitServerList then fills the
 * rows and ServerListShow compares each index with startIndex. A click on a row goes through
 * SetServerName, which updates the session and the label. Rows are drawn from serverList but
 * clicks are resolved through serverKeys, so both lists must keep the same order.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class LoginPanel
{
    /// <summary>Fills a row of the list. The server chosen at the opening shows selected. A name can be a text key.</summary>
    public void ServerListShow(LoopViewPoolCell cell, int index)
    {
        if (index >= serverList.Count || serverList[index] is not { } server || cell is not ServerItemCell row)
        {
            return;
        }

        if (index == startIndex)
        {
            row.cacheTransform.GetChild(0)?.GetComponent<TriggerListener>()?.DoSelect();
        }

        row.SetName(GameItemUtil.Localize(server.sname));
        if (ServerState.Of(server) is { } state)
        {
            row.SetServerState(GetLanguageText(state.Key), state.Color);
        }
    }

    [Bindable]
    public void ServerItemClick(TriggerEventType kind, SceneObject control)
    {
        // The clicked control is a child of the row, so its parent is what the scroll view can
        // look up.
        var index = manifest.verticalScrollView.GetIndex(control.Transform.Parent!);
        if (index < 0 || index >= serverKeys.Count)
        {
            return;
        }

        servername = serverKeys[index];
        // This stores the host and port but not the Server preference, which StartClick writes; a
        // choice made here is not remembered as the last server until an account login.
        SetServerName(servername);
        SetActive(manifest.serverlist, false);
    }

    private void ChangeClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.serverlist, true);

    private void BackClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.serverlist, false);

    /// <summary>The server of the last account login, else the first of the list.</summary>
    private void ShowServerInfo()
    {
        if (Preferences.HasKey(PreferenceKeys.Server))
        {
            servername = Preferences.GetString(PreferenceKeys.Server);
            Log.Info($"_servername:  {servername}");
        }

        if (string.IsNullOrEmpty(servername))
        {
            if (serverKeys.Count == 0)
            {
                Log.Error("servercount====0");
            }

            servername = serverKeys.Count > 0 ? serverKeys[0] : "";
        }

        SetServerName(servername);
        // A saved key that is no longer listed gives -1, so no row is preselected, and
        // SetServerName above has changed nothing.
        startIndex = serverKeys.IndexOf(servername);
    }

    /// <summary>A saved list that cannot be used is said, with where it is and what is wrong, each time the screen opens.</summary>
    private void TellOfSavedList()
    {
        var file = ServerListCfgLoader.SavedListPath;
        var notice = serverLoader?.SavedListFault switch
        {
            null => null,
            { NamesNoServer: true } => GameItemUtil.FormatStringByLanguage(GetLanguageText("login_servers_empty"), file),
            { Line: 0 } opening => GameItemUtil.FormatStringByLanguage(GetLanguageText("login_servers_unopened"), file, opening.Place),
            var reading => GameItemUtil.FormatStringByLanguage(
                GetLanguageText("login_servers_unreadable"), file, $"{reading.Line}", reading.Place),
        };
        if (notice is not null)
        {
            GameItemUtil.ShowSystemMessage(notice);
        }
    }

    private void InitServerList()
    {
        // With no saved server, or one that is unknown, the label keeps its present text.
        if (serverLoader?.GetConfig(Preferences.GetString(PreferenceKeys.Server)) is { } last)
        {
            SetText(manifest.lastserver, GameItemUtil.Localize(last.sname));
        }

        manifest.verticalScrollView.Resume(serverList.Count, 0);
    }
}
