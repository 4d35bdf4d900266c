/*
 * Stages a seeker partway through the seeking phase and takes a single picture, with the scene and
 * player properties set before the phase starts and the panel opens.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>The heads-up display in the seeking phase of a classic match, with a message and a hint up.</summary>
internal sealed class HudStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = new Arena(photographer.Options, room: true);
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        Arena.Scene.SetNetobjPropInt(SceneProps.AliveHiderNum, 4);
        Arena.Scene.SetNetobjPropInt(SceneProps.AliveSeekerNum, 2);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        // Health is set to 3 out of 5, so the picture shows a player who is hurt but still in the
        // match.
        arena.Player.SetNetobjPropInt(PlayerProps.MaxHP, 5);
        arena.Player.SetNetobjPropInt(PlayerProps.HP, 3);
        arena.Player.SetNetobjPropString(PlayerProps.Hat, "Role_Chef");
        arena.Phase(CloneState.clone_state_gaming, 143);
        var hud = arena.Open<NewCombatPanel>();
        // Both texts go through the panel that Open returned, and they share one picture because
        // the frames run only after the second.
        hud.ShowSystemMessage(GameItemUtil.Localize("hud_items"));
        hud.ShowSceneTips(GameItemUtil.Localize("guntip"));
        arena.Host.Run(1);
        photographer.Take(nameof(NewCombatPanel));
    }
}
