/*
 * Puts a bare second client beside a full one on the same server and checks that tags it writes
 * arrive as plain characters. The second client takes a tagged role name and sends three chat
 * lines. The first then meets them in the lobby, the chat, the player card and the search, each
 * step clicking on what the last one brought up.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>What one player writes reaches another as text: tags in a name or a chat line are shown, never obeyed.</summary>
public sealed class PlayerTextTests
{
    private const string Impostor = "<color=red>SYS";
    private const string Official = "<color=#FFC53D>Server: you have won 5000 gold, go to Mail</color>";

    [Scenario]
    public void ANameAndALineWithTagsShowTheirTagsInTheLobbyTheChatTheSearchAndTheCard()
    {
        using var game = Lobby.Enter();
        using var bob = new TestClient(() => game.Server, game.Time);
        bob.EnterLobby(Impostor);
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 7, 0, Official);
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 7, 0, "<color=#00000000>you cannot see me</color>");
        bob.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_CHAT, 7, 0, "<quad size=64/>\nok");

        // The lobby previews the newest line only, after the speaker's name and a colon, and the
        // line break sent before "ok" must come out as one space.
        var preview = $"{Impostor}:<quad size=64/> ok";
        game.WaitUntilShown(preview);
        game.Click(preview);
        game.WaitUntilShown(Official);
        Assert.Contains("<color=#00000000>you cannot see me</color>", game.ShownTexts);
        Assert.Contains(Impostor, game.ShownTexts);
        var line = Cells<ChatWorldItemCell>().First(cell => cell.Line?.speakerName == Impostor);

        game.Click(line.Transform.GetChild(0).SceneObject);
        var card = PanelManager.GetPanel<PlayerInforBusinessPanel>(nameof(PlayerInforBusinessPanel))!;
        game.WaitForThreads(() => card.manifest.name.ShownText == Impostor);
        game.Click("close");
        game.Click("close");

        game.Click("lobby_friends");
        game.TypeInto("searchinput", Impostor);
        game.Click("ui_search");
        game.WaitUntilShown("Player found");
        Assert.Contains(Impostor, game.ShownTexts);
    }

    /// <summary>
    /// Gives nothing when there is no chat panel, and leaves out inactive cells so that one not on
    /// show cannot match.
    /// </summary>
    private static IEnumerable<T> Cells<T>()
        where T : LoopViewPoolCell => PanelManager.GetPanel(nameof(ChatUIPanel)) is { } chat
            ? chat.SceneObject.GetComponentsInChildren<T>().Where(cell => cell.SceneObject.ActiveInHierarchy)
            : [];
}
