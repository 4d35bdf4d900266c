/*
 * Follows one tagged player name through a match: onto the plate, into the chat and onto the
 * scoreboard. The name is set once, each surface is fed by its own route (entity property, server
 * message, score row), and the shown texts are compared with the name as typed.
 */
using System.Numerics;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>In a match too, tags in a name or a chat line are shown as written, and the game's own colours still apply.</summary>
public sealed class PlayerTextInMatchTests
{
    /// <summary>
    /// The tag is left open on purpose of the check: read as markup it would vanish from the shown
    /// text and colour what follows.
    /// </summary>
    private const string Ghost = "<color=red>G";

    [Scenario]
    public void TagsInANameShowOnItsPlateInTheChatAndOnTheScoreboardInTheColourBoughtForIt()
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 2);
        var seeker = arena.AddPlayer(21, Ghost, PlayerCamp.player_camp_seeker, new Vector3(0.2f, 0, 1), "Role_PoliceMan");
        seeker.EntityNetobj.SetNetobjPropString(PlayerProps.NameColor, "Name_Gold");
        arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT, (int)ClientChat_ChildMsg.CHATTYPE_SCENE, Ghost, "<color=#FFC53D>Won", 1);
        // A line that is only an emote code leaves the name and colon as text and shows the
        // picture Emote_Wink.
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT, (int)ClientChat_ChildMsg.CHATTYPE_SCENE, Ghost, ".03.", 1);
        arena.Host.Run(0.5f);

        var plate = PanelManager.GetPanel<ModelTopPanel>(nameof(ModelTopPanel))!.manifest.nameparent.GetComponentsInChildren<ModelNameCell>()
            .Single(cell => cell.m_entity == seeker);
        Assert.Equal($"LV.3 {Ghost}", plate.manifest.name.ShownText);
        // Value holds the markup and ShownText the visible result, so the bought colour is found
        // only in Value.
        Assert.StartsWith("<color=#FFC53D>", plate.manifest.name.Value, StringComparison.Ordinal);
        Assert.Contains($"{Ghost}:<color=#FFC53D>Won", arena.Host.ShownTexts);
        Assert.Contains($"{Ghost}:", arena.Host.ShownTexts);
        Assert.Contains("Emote_Wink", arena.Host.ShownSprites);

        Arena.AddSeeker(21, Ghost, 5, 1, ObjState.ObjState_Seek);
        arena.Open<GameInfoPanel>();
        arena.Host.Run(0.5f);
        Assert.Contains($"{Ghost}(LV.5)", arena.Host.ShownTexts);
    }
}
