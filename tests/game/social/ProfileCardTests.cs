/*
 * Opens another player's card and feeds replies straight into Fill, without waiting for the server
 * to answer. The same card takes them one after another, so what an earlier reply wrote stays
 * visible wherever a later one is refused, and the order of the calls matters.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Game.Tests.Frontend;
using Stillhunt.Harness;
using Xunit;
using static Stillhunt.Harness.ScriptedLobby;

namespace Stillhunt.Game.Tests.Social;

/// <summary>Another player's card as it fills itself from the server's XML.</summary>
public sealed class ProfileCardTests
{
    [Scenario]
    public void TheCardFillsInItsOrderAndStopsAtAFigureThatDoesNotRead()
    {
        using var game = new FrontEnd();
        game.SignIn("ann", "secret");
        EnterLobby(game.Server, "Ann");
        game.Host.WaitUntil(() => PanelManager.GetPanel("HobbyPanel") is { } lobby && lobby.SceneObject.ActiveInHierarchy, 60);

        // The parameter carries a name and nothing else, and the card opened with it keeps an
        // empty target name.
        var lone = NetworkParam.GetCustomParam();
        lone.AddString("Bea");
        PanelManager.OpenUIDesignPanel(nameof(PlayerInforBusinessPanel), UILAYER.NORMAL, lone);
        game.Host.Step(2);
        var card = PanelManager.GetPanel<PlayerInforBusinessPanel>(nameof(PlayerInforBusinessPanel))!;
        Assert.Equal("", card.m_targetName);

        // TotalWins is not a number, so filling stops there: the total before it is shown, while
        // the win rate and the time stay empty although 5000 would read. The four-character RGuid
        // is kept, but the id stays empty.
        card.Fill("<object><PlayerInfo><PropInfo Name=\"Bea\" Level=\"9\" RGuid=\"1234\" Sex=\"1\" TotalGames=\"3\" TotalWins=\"two\" TotalGameTime=\"5000\" Hat=\"Avatar_Owl\"/></PlayerInfo></object>");
        Assert.Equal(("Bea", "9", "", "1234", "3"), (card.manifest.name.Value, card.manifest.level.Value, card.manifest.id.Value, card.rguid, card.manifest.totalnum.Value));
        Assert.Equal(("", ""), (card.manifest.winrate.Value, card.manifest.time.Value));

        card.Fill("<object><PlayerInfo><PropInfo Name=\"Cy\" Level=\"4\" RGuid=\"123456789\" TotalGames=\"3\" TotalWins=\"1\" TotalGameTime=\"90061000\" Hat=\"\"/></PlayerInfo></object>");
        // The id is the first five characters of the RGuid, and one win in three gives 33%.
        // 90061000 ms is 25 hours, 1 minute and 1 second, shown with the whole day dropped.
        Assert.Equal(("12345", "33%", "01:01:01"), (card.manifest.id.Value, card.manifest.winrate.Value, card.manifest.time.Value));

        card.Fill("<object><PlayerInfo><PropInfo Name=\"Dee\" Level=\"2\" RGuid=\"55555\" TotalGames=\"0\" TotalWins=\"0\" TotalGameTime=\"-5000\" Hat=\"Avatar_Owl\"/></PlayerInfo></object>");
        // No games gives 0% instead of a division by zero, and a negative time counts as zero.
        Assert.Equal(("0%", "00:00:00", "Avatar_Owl"), (card.manifest.winrate.Value, card.manifest.time.Value, card.manifest.icon.spriteName));

        // A reply that brings a document type is not read: its entities could reach outside the reply, or grow without end.
        card.Fill("<!DOCTYPE object [<!ENTITY who \"Eve\">]><object><PlayerInfo><PropInfo Name=\"&who;\" Level=\"1\"/></PlayerInfo></object>");
        // The entity would have turned the name into Eve. Dee, left from the last good reply,
        // shows that nothing of this one was applied, and the same holds for the wrong root and
        // the plain text below.
        Assert.Equal("Dee", card.manifest.name.Value);
        card.Fill("<other/>");
        card.Fill("no xml");
        Assert.Equal("Dee", card.manifest.name.Value);
    }
}
