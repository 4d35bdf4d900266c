/*
 * Builds the staged arena that other stops photograph. Seeking fills the scene and player
 * properties, adds two other players, enters the phase, opens the map and combat panels, and only
 * then turns the cameras. It hands back a live arena, which the caller must dispose. FillRecords
 * is a separate step that writes score rows through static calls, so it takes no arena and returns
 * nothing.
 */
using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.World;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>A match in its seeking phase, as the battle panels show it to one camp, with a few others about.</summary>
internal static class MatchScenes
{
    public static Arena Seeking(Photographer photographer, PlayerCamp camp, bool infection = false)
    {
        var arena = new Arena(photographer.Options, camp == PlayerCamp.player_camp_seeker ? "Role_PoliceMan" : "Role_Chef", room: true);
        // The mode number follows the flag: 2 for infection, where one mutant is also counted
        // alive, and 1 for classic, where the mutant count is 0.
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, infection ? 2 : 1);
        Arena.Scene.SetNetobjPropInt(SceneProps.AliveHiderNum, 3);
        Arena.Scene.SetNetobjPropInt(SceneProps.AliveSeekerNum, 2);
        Arena.Scene.SetNetobjPropInt(SceneProps.AliveMutantNum, infection ? 1 : 0);
        var player = arena.Player;
        player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)camp);
        player.SetNetobjPropInt(PlayerProps.MaxHP, 3);
        // A seeker starts whole at 3 of 3, while any other camp starts at 2 of 3, so a hider's
        // picture shows a lost heart.
        player.SetNetobjPropInt(PlayerProps.HP, camp == PlayerCamp.player_camp_seeker ? 3 : 2);
        player.SetNetobjPropString(PlayerProps.Hat, camp == PlayerCamp.player_camp_seeker ? "Role_PoliceMan" : "Role_Chef");
        Arena.AddRow(Arena.Scene, RecordNames.SkillRec, "5002", 0, 1);
        foreach (var (skill, state) in new[] { ("5001", 1), ("5002", 1), ("5003", 1), ("5004", 1), ("5005", 1), ("5008", 1) })
        {
            Arena.AddRow(player, RecordNames.SkillRec, skill, 0, state);
        }

        arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, new Vector3(-2.2f, 0, 0.5f), "Role_PoliceMan");
        arena.AddPlayer(22, "Basil", PlayerCamp.player_camp_hider, new Vector3(2.4f, 0, 0), "Role_Ninja");
        // Tests for not being a hider, so a mutant would get the tool box as well as a seeker.
        if (camp != PlayerCamp.player_camp_hider)
        {
            GiveToolBox(bombs: 1, stuns: 2);
        }

        arena.Phase(CloneState.clone_state_gaming, 131);
        arena.Open<MapPanel>();
        arena.Open<NewCombatPanel>();
        arena.Host.Run(1);

        // A match's camera starts behind the player looking along +z, which in the playroom is out of its open side.
        arena.PlayerEntity.GetCompoment<CameraCompoment>()?.SetXYAngle(0, 180);
        arena.PlayerEntity.GetCompoment<ThridCamearComponent>()?.SetXYAngle(0, 180);

        // Runs on after the turn so that the picture a caller takes next is drawn from the new
        // angles.
        arena.Host.Run(5);
        return arena;
    }

    /// <summary>Six players in the match records, the main player among the hiders.</summary>
    public static void FillRecords()
    {
        // Ids 21 and 22 are the same Juniper and Basil that Seeking places in the arena; 23 to 25
        // appear here only as records.
        Arena.AddSeeker(21, "Juniper", 6, 2, ObjState.ObjState_Seek, gold: 30);
        Arena.AddSeeker(23, "Rosemary", 2, 0, ObjState.ObjState_Seek, gold: 10);
        Arena.AddHider(4200017, "Maple", 4, 118, ObjState.ObjState_Hide, gold: 45);
        Arena.AddHider(22, "Basil", 3, 131, ObjState.ObjState_Hide, gold: 40);
        Arena.AddHider(24, "Saffron", 7, 64, ObjState.ObjState_Dead, gold: 12);
        Arena.AddHider(25, "Thyme", 1, 131, ObjState.ObjState_Hide, gold: 38, show: 0);
    }

    private static void GiveToolBox(int bombs, int stuns)
    {
        // The box is registered with the manager under the tool box's view id, and that same
        // object is then filled, with bombs in slot 1 and stun grenades in slot 2.
        var box = new NetworkView((long)E_VIEW_ID_DEF.VIEW_ID_TOOL_Box, 4);
        NetworkObjectManager.AddView(box);
        Put(box, 1, ItemIds.Bomb, bombs);
        Put(box, 2, ItemIds.StunGrenade, stuns);
    }

    private static void Put(NetworkView box, int slot, int item, int amount)
    {
        // The slot is used twice, as the child's first argument and as its key in the box, so each
        // item needs a slot of its own.
        var child = new NetworkObject(slot, item);
        child.SetNetobjPropInt("Amount", amount);
        box.AddViewObject(slot, child);
    }
}
