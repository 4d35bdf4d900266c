using System.Numerics;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>
/// Seekers standing where their plates would fall under the player card, the mini-map and the chat, and two in a line, one
/// behind the other, seen by a player watching the hunt: each plate stands clear, and the farther of the two fades.
/// </summary>
internal sealed class CrowdedPlatesStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = new Arena(photographer.Options, room: true);
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        Arena.Scene.SetNetobjPropInt(SceneProps.AliveHiderNum, 3);
        Arena.Scene.SetNetobjPropInt(SceneProps.AliveSeekerNum, 5);
        arena.Player.SetNetobjPropString(PlayerProps.Hat, "Role_Chef");
        (string Name, float X, float Y, float Depth)[] seekers =
        [
            ("Juniper", 0.08f, 0.9f, 7), ("Rosemary", 0.9f, 0.86f, 7), ("Saffron", 0.16f, 0.52f, 6),
            ("Near", 0.64f, 0.5f, 5), ("Far", 0.7f, 0.52f, 10),
        ];
        for (var i = 0; i < seekers.Length; i++)
        {
            var (name, x, y, depth) = seekers[i];
            var seeker = arena.AddPlayer(21 + i, name, PlayerCamp.player_camp_seeker, default, "Role_PoliceMan");
            Stand(arena, seeker, new Vector2(x * Screen.Width, y * Screen.Height), depth);
        }

        arena.Phase(CloneState.clone_state_gaming, 131);
        arena.Open<MapPanel>();
        arena.Open<NewCombatPanel>();
        arena.Open<SceneChatUIPanel>();
        arena.Open<ModelTopPanel>(layer: UILAYER.LOW);
        arena.Host.Run(6);
        photographer.Take("match-plates-crowded");
    }

    /// <summary>Stands a player so that its head is seen at that point of the screen, that far away.</summary>
    public static void Stand(Arena arena, BasicEntity player, Vector2 point, float depth) =>
        player.SetPosition(arena.Camera.ScreenPointToRay(point).At(depth) - new Vector3(0, player.BoundSize.Y, 0));
}

/// <summary>A hider whose own plate would cover the aim ring: the plate stands above the ring instead.</summary>
internal sealed class OwnPlateOverTheAimStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = new Arena(photographer.Options, room: true);
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
        arena.Player.SetNetobjPropString(PlayerProps.Hat, "Role_Chef");
        CrowdedPlatesStop.Stand(arena, arena.PlayerEntity, new Vector2(Screen.Width / 2f, (Screen.Height / 2f) - 20), 6);
        arena.Phase(CloneState.clone_state_gaming, 150);
        arena.PlayerEntity.OpenComponent<HiderCompoment>();
        arena.PlayerEntity.OpenComponent<CheckOutLineComponent>().SetEnableCheck(true);
        arena.Open<DualTouchPanel>();
        arena.Open<ModelTopPanel>(layer: UILAYER.LOW);
        arena.Host.Run(2);
        photographer.Take("match-plate-over-aim");
    }
}

/// <summary>
/// The results of an infection match that the seekers won with every hider turned: ten winners, more than a row holds,
/// seen by a seeker, whose results count no copies or clones.
/// </summary>
internal sealed class CrowdedResultsStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = new Arena(photographer.Options, "Role_PoliceMan", room: true);
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 2);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_seeker);
        Arena.Scene.SetNetobjPropInt(SceneProps.MatchState, (int)matchstate.match_state_seeker);
        string[] names = ["Maple", "Juniper", "Rosemary", "Basil", "Saffron", "Thyme", "Clover", "Pepper", "Hazel", "Willow"];
        for (var i = 0; i < names.Length; i++)
        {
            Arena.AddSeeker(4200017 + i, names[i], 3 + i, i < 3 ? 2 : 0, i < 3 ? ObjState.ObjState_Seek : ObjState.ObjState_Virus, gold: 40);
        }

        PanelManager.OpenUIDesignPanel(nameof(SettlePanel), UILAYER.NORMAL, 1);
        arena.Host.Run(3);
        photographer.Take("results-crowded");
    }
}
