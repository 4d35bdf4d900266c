/*
 * Signs in to a scripted server, sends friend records and checks how the chat window's column and
 * the friend list show them. Both scenarios follow the same order: wait for the lobby, send rows,
 * wait until the main player's record holds them, then open the panel and let it run. Rows reads
 * the column's cells as they stand, and AssertEachRowShowsItsFriend compares them with the names
 * that Named gives.
 */
using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Game.Tests.Frontend;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Harness.ScriptedLobby;

namespace Stillhunt.Game.Tests.Social;

/// <summary>The friends as the chat window and the friend list show them, however many there are.</summary>
public sealed class FriendColumnTests
{
    [Scenario]
    public void AFriendAddedToALongColumnLeavesEveryFriendInItsPlaceAndATapWhispersToTheOneShown()
    {
        using var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann");
        game.Host.WaitUntil(() => PanelManager.GetPanel("HobbyPanel") is { } lobby && lobby.SceneObject.ActiveInHierarchy, 60);
        // The rows go out as one flat list of values, 35 friends one after another starting at row
        // 0, so the names follow the row numbers.
        game.Server.Send(AddRows("friend_rec", 0, 35, false, [.. Enumerable.Range(0, 35).SelectMany(i => Friend(Named(i), 100 + i, 12))]));
        // The message takes effect some time after Send returns, so the row count is awaited
        // before anything relies on it.
        game.Host.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer?.GetNetobjRecRowNum(RecordNames.Friends) == 35);

        PanelManager.OpenUIDesignPanel(nameof(ChatUIPanel));
        game.Host.Run(0.5f);
        // The 36th friend arrives while the panel is open, so the column has to grow in place and
        // still begin with Friend 00.
        game.Server.Send(AddRows("friend_rec", 35, 1, false, Friend(Named(35), 135, 12)));
        game.Host.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer?.GetNetobjRecRowNum(RecordNames.Friends) == 36);
        game.Host.Run(0.5f);

        var chat = PanelManager.GetPanel<ChatUIPanel>(nameof(ChatUIPanel))!;
        var column = chat.manifest.friendview;
        Assert.Equal(36, column.totalCount);
        AssertEachRowShowsItsFriend(column);
        Assert.Equal(Named(0), Rows(column)[0].name);

        var middle = column.m_Viewport!.ScreenRect.Center;
        // Six upward drags of 600 units carry the column to its end, which the check for Friend 35
        // as the last row confirms.
        for (var flick = 0; flick < 6; flick++)
        {
            game.Host.Drag(middle - new Vector2(0, 300), middle + new Vector2(0, 300), frames: 10);
            game.Host.Run(0.5f);
        }

        AssertEachRowShowsItsFriend(column);
        var shown = Rows(column);
        Assert.Equal(Named(35), shown[^1].name);
        // A row near the end is tapped because there a cell's place among the children can differ
        // from its friend's number. A whisper to the wrong friend would show in chat.partner.
        var tapped = shown[^3];
        game.Host.Click(tapped.cell.SceneObject);
        Assert.Equal(tapped.name, chat.partner);
    }

    [Scenario]
    public void AFriendsLevelShowsAsItsNumber()
    {
        using var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann");
        game.Host.WaitUntil(() => PanelManager.GetPanel("HobbyPanel") is { } lobby && lobby.SceneObject.ActiveInHierarchy, 60);
        game.Server.Send(AddRows("friend_rec", 0, 1, false, Friend("Bea", 101, 12)));
        game.Host.WaitForThreads(() => NetworkObjectManager.NetobjMainPlayer?.GetNetobjRecRowNum(RecordNames.Friends) == 1);

        PanelManager.OpenUIDesignPanel(nameof(FriendUIPanel));
        game.Host.Run(0.5f);
        var row = PanelManager.GetPanel<FriendUIPanel>(nameof(FriendUIPanel))!.manifest.scrollView.GetComponentInChildren<FriendUIPanelCell>()!;
        Assert.Equal(("Bea", "12"), (row.Friend?.name, row.manifest.level.Value));
    }

    private static string Named(int i) => $"Friend {i:00}";

    /// <summary>
    /// The name expected comes from the index the column gives for the cell, not from the cell's
    /// place among the children, so the check also holds after scrolling.
    /// </summary>
    private static void AssertEachRowShowsItsFriend(LoopScrollComponent column) =>
        Assert.All(Rows(column), row => Assert.Equal(Named(column.GetIndex(row.cell.Transform)), row.name));

    private static (ChatFriendCell cell, string name)[] Rows(LoopScrollComponent column) =>
        [.. Enumerable.Range(0, column.m_Content!.ChildCount)
            .Select(place => column.m_Content.GetChild(place).GetComponent<ChatFriendCell>()!)
            .Select(cell => (cell, cell.manifest.name.Value))];
}
