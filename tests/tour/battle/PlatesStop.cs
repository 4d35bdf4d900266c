/*
 * Takes two pictures from one arena, the name plates first and the mini-map second. A seeker, a
 * hider and a mutant stand near the hiding player, so one view holds a plate of each camp. The
 * order of the steps decides what each picture contains.
 */
using System.Numerics;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>Name plates over the players of the seeking phase, seen by a hider, and the mini-map of the same moment.</summary>
internal sealed class PlatesStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = new Arena(photographer.Options, room: true);
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
        arena.Player.SetNetobjPropString(PlayerProps.NameColor, "name_sky");
        arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, new Vector3(-2.2f, 0, 0.5f), "Role_PoliceMan");
        arena.AddPlayer(22, "Basil", PlayerCamp.player_camp_hider, new Vector3(2.4f, 0, 0), "Role_Ninja");
        arena.AddPlayer(23, "Rosemary", PlayerCamp.player_camp_mutant, new Vector3(0.4f, 0, -1.5f), "Role_Imp");
        arena.Phase(CloneState.clone_state_hiding, 30);
        // The plate panel opens during hiding and stays open through the change to gaming, so it
        // meets the phase change as a running panel.
        arena.Open<ModelTopPanel>(layer: UILAYER.LOW);
        arena.Phase(CloneState.clone_state_gaming, 180);
        arena.Host.Run(0.5f);
        photographer.Take(nameof(ModelTopPanel));

        // Opened only after the first picture, which therefore has no mini-map in it; the player
        // is then turned at once to face along +x.
        arena.Open<MapPanel>();
        arena.PlayerEntity.SetDirection(Vector3.UnitX, immediate: true);
        arena.Host.Run(1);
        photographer.Take(nameof(MapPanel));
    }
}
