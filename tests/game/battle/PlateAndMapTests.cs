using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class PlateAndMapTests
{
    [ScenarioTheory]
    [InlineData(4.9f, 1f)]
    [InlineData(5f, 0.9f)]
    [InlineData(25f, 0.5f)]
    [InlineData(60f, 0.1f)]
    public void APlateShrinksWithDistanceDownToATenth(float distance, float scale) =>
        Assert.Equal(scale, UIFollowTarget.ScaleAt(distance), 4);

    [ScenarioTheory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void FellowHidersKeepTheirPlatesIntoTheSeekingPhaseOnlyInTheClassicMode(bool infection, int hiderPlates)
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, infection ? 2 : 1);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
        arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, new Vector3(2, 0, 0), "Role_PoliceMan");
        arena.AddPlayer(22, "Basil", PlayerCamp.player_camp_hider, new Vector3(-2, 0, 0));
        arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_hiding, 20);
        arena.Host.Step();
        Assert.Equal(["LV.3 Basil", "LV.4 Maple"], Plates(arena));

        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Phase(CloneState.clone_state_gaming, 200);
        Assert.Equal(hiderPlates + 1, Plates(arena).Count);
        Assert.Contains("LV.3 Juniper", Plates(arena));
    }

    [Scenario]
    public void ASeekersPlateFlashesWhenItLosesHealthAndGoesWhenItIsCaught()
    {
        using var arena = new Arena();
        var seeker = arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, new Vector3(0, 0, -2), "Role_PoliceMan");
        seeker.EntityNetobj.SetNetobjPropInt(PlayerProps.HP, 3);
        arena.Phase(CloneState.clone_state_gaming, 200);
        var plates = arena.Open<ModelTopPanel>();
        var plate = plates.manifest.nameparent.GetComponentsInChildren<ModelNameCell>().Single(cell => cell.m_entity == seeker);

        seeker.EntityNetobj.SetNetobjPropInt(PlayerProps.HP, 2);
        Assert.True(plate.manifest.hint.SceneObject.ActiveSelf);
        arena.Host.Run(0.7f);
        Assert.False(plate.manifest.hint.SceneObject.ActiveSelf);

        seeker.EntityNetobj.SetNetobjPropByte(PlayerProps.Dead, 1);
        Assert.DoesNotContain("LV.3 Juniper", Plates(arena));
    }

    [Scenario]
    public void PlatesLieUnderTheHeadsUpDisplayAndTheNearestLiesOnTop()
    {
        using var arena = new Arena();
        arena.AddPlayer(21, "Near", PlayerCamp.player_camp_seeker, new Vector3(0.2f, 0, 1), "Role_PoliceMan");
        arena.AddPlayer(22, "Far", PlayerCamp.player_camp_seeker, new Vector3(0.4f, 0, -3), "Role_PoliceMan");
        arena.Open<NewCombatPanel>();
        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Host.Run(0.5f);

        var shown = arena.Host.ShownTexts.ToList();
        int[] backToFront = [shown.IndexOf("LV.3 Far"), shown.IndexOf("LV.3 Near"), shown.IndexOf("LV.4 Maple"), shown.IndexOf("Infection")];
        Assert.DoesNotContain(-1, backToFront);
        Assert.Equal(backToFront.Order(), backToFront);
    }

    [Scenario]
    public void TheMiniMapShowsSeekersAndMutantsButNeverHiders()
    {
        using var arena = new Arena();
        arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, new Vector3(5, 0, 5), "Role_PoliceMan");
        var hider = arena.AddPlayer(22, "Basil", PlayerCamp.player_camp_hider, new Vector3(-5, 0, 0));
        var map = arena.Open<MapPanel>();
        Assert.Empty(Markers(map));

        arena.Phase(CloneState.clone_state_hiding, 20);
        Assert.Equal(["map_seeker"], Markers(map));
        hider.EntityNetobj.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_mutant);
        Assert.Equal(["map_mutant", "map_seeker"], Markers(map).Order());

        // Hiding again, as after a return to the match, marks nobody twice.
        arena.Phase(CloneState.clone_state_camp, 5);
        arena.Phase(CloneState.clone_state_hiding, 20);
        Assert.Equal(["map_mutant", "map_seeker"], Markers(map).Order());
    }

    [Scenario]
    public void TheOwnMarkerPointsTheWayThePlayerFaces()
    {
        Assert.Equal(180, MapPanel.GetDirection(new Vector3(-1, 0, 0)), 3);
        Assert.Equal(-90, MapPanel.GetDirection(new Vector3(0, 0, -1)), 3);
    }

    private static List<string> Plates(Arena arena) =>
        [.. PanelManager.GetPanel<ModelTopPanel>(nameof(ModelTopPanel))!.manifest.nameparent.GetComponentsInChildren<ModelNameCell>()
            .Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.manifest.name.ShownText).Order()];

    private static IEnumerable<string> Markers(MapPanel map) => map.manifest.map.Transform.Children.ToArray()
        .Where(marker => marker.SceneObject.ActiveSelf && marker.GetComponent<Image>()?.Sprite?.Name != "map_self")
        .Select(marker => marker.GetComponent<Image>()!.Sprite!.Name);
}
