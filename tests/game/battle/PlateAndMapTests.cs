/*
 * Drives a simulated match and checks the name plates over players and the markers on the mini
 * map. Each test that needs a match builds its own Arena, sets mode, camp and phase through
 * properties, opens the panels, lets frames run and then reads what the screen holds. The layout
 * tests work backwards: they pick a screen point, cast a camera ray through it and stand a player
 * so that its head lies there. The helpers at the end look up the open ModelTopPanel by name, so
 * that panel must be open before they are called.
 */
using System.Numerics;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class PlateAndMapTests
{
    /// <summary>
    /// The rows pin the edges of the scale: full size still holds at 4.9, 5 already gives 0.9, and
    /// 60 stops at 0.1, so a far plate never shrinks to nothing.
    /// </summary>
    [ScenarioTheory]
    [InlineData(4.9f, 1f)]
    [InlineData(5f, 0.9f)]
    [InlineData(25f, 0.5f)]
    [InlineData(60f, 0.1f)]
    public void APlateShrinksWithDistanceDownToATenth(float distance, float scale) =>
        Assert.Equal(scale, UIFollowTarget.ScaleAt(distance), 4);

    /// <summary>
    /// The expected number counts hiders' plates, the player's own among them; the seeker's plate
    /// is added in the assertion. Classic mode (1) thus expects 2 + 1 = 3 plates while seeking, and
    /// infection (2) expects 1 + 1 = 2.
    /// </summary>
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
        // While hiding, only the two hiders have plates. Juniper the seeker is already in the
        // scene but must not be named yet.
        Assert.Equal(["LV.3 Basil", "LV.4 Maple"], Plates(arena));

        // The same phase is announced twice, so the counts below must also hold when a state that
        // is already current arrives again.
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
        // Health starts at 3 so that the later change to 2 is a loss; the hint must light up on
        // the property change itself, before another frame runs, and be out again 0.7 seconds
        // later.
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

        // ShownTexts is read as the drawing order, back to front. The expected order is the far
        // plate, the near plate, the player's own, and last the mode name from the heads-up
        // display.
        var shown = arena.Host.ShownTexts.ToList();
        int[] backToFront = [shown.IndexOf("LV.3 Far"), shown.IndexOf("LV.3 Near"), shown.IndexOf("LV.4 Maple"), shown.IndexOf("Infection")];
        // IndexOf gives -1 for a text that is not shown, and a leading -1 would still count as
        // sorted, so missing texts are ruled out before the order is compared.
        Assert.DoesNotContain(-1, backToFront);
        Assert.Equal(backToFront.Order(), backToFront);
    }

    /// <summary>
    /// Each row is a screen point inside an area that plates must keep out of. The last row uses
    /// the player's own plate and sets up a hider's controls, since its area comes with those
    /// rather than with the combat panel.
    /// </summary>
    [ScenarioTheory]
    [InlineData(200f, 1000f, false)]
    [InlineData(1760f, 900f, false)]
    [InlineData(300f, 560f, false)]
    [InlineData(960f, 520f, true)]
    public void APlateStandsClearOfTheCardTheMapTheChatAndTheAim(float x, float y, bool own)
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        var player = own ? arena.PlayerEntity : arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, default, "Role_PoliceMan");
        var head = arena.Camera.ScreenPointToRay(new Vector2(x, y)).At(8);
        // A position is at the feet, so the body height is taken off the point on the ray to bring
        // the head, and with it the plate, to the chosen pixel.
        player.SetPosition(head - new Vector3(0, player.BoundSize.Y, 0));
        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Open<MapPanel>();
        arena.Open<SceneChatUIPanel>();
        if (own)
        {
            arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
            arena.PlayerEntity.OpenComponent<HiderCompoment>();
            arena.PlayerEntity.OpenComponent<CheckOutLineComponent>().SetEnableCheck(true);
            arena.Open<DualTouchPanel>();
        }
        else
        {
            arena.Open<NewCombatPanel>();
        }

        arena.Open<ModelTopPanel>(layer: UILAYER.LOW);
        arena.Host.Run(0.5f);

        var areas = PanelManager.Parent!.GetComponentsInChildren<PlateFreeArea>().Select(area => ((RectTransform)area.Transform).ScreenRect).ToList();
        // Proves that the head really lies within a PlateFreeArea. Without this, a moved panel
        // would let the test pass although no plate had to give way.
        Assert.Contains(areas, area => area.Contains(new Vector2(x, y)));
        var plate = PlateOf(player).target!.body!.ScreenRect;
        // Moving out of one area must not push the plate into another or off the 1920 by 1080
        // screen, so every area and all four edges are checked.
        Assert.All(areas, area => Assert.True(area.Intersect(plate).IsEmpty, $"the plate at {plate} meets {area}"));
        Assert.True(plate.X >= 0 && plate.Y >= 0 && plate.Max.X <= 1920 && plate.Max.Y <= 1080, $"the plate at {plate} left the screen");
    }

    [ScenarioTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHidersPlateStandsClearOfTheHidingPhasesWordsUnderTheClock(bool own)
    {
        using var arena = new Arena();
        Arena.Scene.SetNetobjPropInt(SceneProps.GameMode, 1);
        arena.Player.SetNetobjPropInt(PlayerProps.RoomCamp, (int)PlayerCamp.player_camp_hider);
        var hud = arena.Open<NewCombatPanel>();
        // The camp phase comes first so that hiding is entered as a change of phase, which is when
        // the words under the clock are expected.
        arena.Phase(CloneState.clone_state_camp, 5);
        arena.Phase(CloneState.clone_state_hiding, 20);
        arena.Host.Step();
        var words = (RectTransform)hud.manifest.hide_state.Find("Words")!;
        // The words must be visible before their rectangle is used: the player's head is aimed at
        // its centre, and a hidden label would make the final check meaningless.
        Assert.True(words.SceneObject.ActiveInHierarchy);

        var player = own ? arena.PlayerEntity : arena.AddPlayer(22, "Basil", PlayerCamp.player_camp_hider, default);
        player.SetPosition(arena.Camera.ScreenPointToRay(words.ScreenRect.Center).At(8) - new Vector3(0, player.BoundSize.Y, 0));
        arena.Open<ModelTopPanel>(layer: UILAYER.LOW);
        arena.Host.Run(0.5f);

        var plate = PlateOf(player).target!.body!.ScreenRect;
        Assert.True(words.ScreenRect.Intersect(plate).IsEmpty, $"the plate at {plate} meets the words at {words.ScreenRect}");
    }

    /// <summary>
    /// The points lie 6 pixels from the left and right edges and 4 from the one at 1080, so a plate
    /// centred on the head would stick out.
    /// </summary>
    [ScenarioTheory]
    [InlineData(6f, 540f)]
    [InlineData(1914f, 540f)]
    [InlineData(960f, 1076f)]
    public void APlateOfSomeoneAtTheScreensEdgeIsDrawnWholeInsideIt(float x, float y)
    {
        using var arena = new Arena();
        var seeker = arena.AddPlayer(21, "Juniper", PlayerCamp.player_camp_seeker, default, "Role_PoliceMan");
        seeker.SetPosition(arena.Camera.ScreenPointToRay(new Vector2(x, y)).At(6) - new Vector3(0, seeker.BoundSize.Y, 0));
        arena.Open<ModelTopPanel>(layer: UILAYER.LOW);
        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Host.Run(0.5f);

        var plate = PlateOf(seeker).target!.body!.ScreenRect;
        Assert.True(plate.X >= 0 && plate.Y >= 0 && plate.Max.X <= 1920 && plate.Max.Y <= 1080, $"the plate at {plate} left the screen");
        // A plate squeezed or cut down to a sliver would also pass the bounds check, so a least
        // width is required too.
        Assert.True(plate.Width > 100, $"the plate at {plate} is not the whole name");
    }

    [Scenario]
    public void APlateThatANearerOneWouldCoverStandsBesideItAndBothAreReadWhole()
    {
        using var arena = new Arena();
        var ray = arena.Camera.ScreenPointToRay(new Vector2(1100, 560));
        var near = arena.AddPlayer(21, "Near", PlayerCamp.player_camp_seeker, default, "Role_PoliceMan");
        var far = arena.AddPlayer(22, "Far", PlayerCamp.player_camp_seeker, default, "Role_PoliceMan");
        var farther = arena.AddPlayer(24, "Farther", PlayerCamp.player_camp_seeker, default, "Role_PoliceMan");
        var aside = arena.AddPlayer(23, "Aside", PlayerCamp.player_camp_seeker, default, "Role_PoliceMan");
        // Three heads share one ray at depths 6, 12 and 13 and so fall on the same pixel, which
        // forces their plates to compete. Aside stands 600 pixels away at the same height and must
        // also stay clear of the others once they have moved.
        near.SetPosition(ray.At(6) - new Vector3(0, near.BoundSize.Y, 0));
        far.SetPosition(ray.At(12) - new Vector3(0, far.BoundSize.Y, 0));
        farther.SetPosition(ray.At(13) - new Vector3(0, farther.BoundSize.Y, 0));
        aside.SetPosition(arena.Camera.ScreenPointToRay(new Vector2(500, 560)).At(8) - new Vector3(0, aside.BoundSize.Y, 0));
        arena.Open<ModelTopPanel>(layer: UILAYER.LOW);
        arena.Phase(CloneState.clone_state_gaming, 200);
        arena.Host.Run(0.5f);

        Rect[] plates = [.. new[] { near, far, farther, aside }.Select(player => PlateOf(player).target!.body!.ScreenRect)];
        for (var i = 0; i < plates.Length; i++)
        {
            for (var j = i + 1; j < plates.Length; j++)
            {
                Assert.True(plates[i].Intersect(plates[j]).IsEmpty, $"plates {plates[i]} and {plates[j]} meet");
            }
        }

        // Full alpha rules out solving the overlap by fading the plates behind.
        Assert.All(new[] { near, far, farther, aside }, player => Assert.Equal(1f, AlphaOf(player)));
        var head = arena.Camera.WorldToScreenPoint(near.Position + new Vector3(0, near.BoundSize.Y, 0));
        // The nearest plate keeps its place, within 2 pixels of its own head sideways; the farther
        // ones have to move.
        Assert.InRange(plates[0].Center.X, head.X - 2, head.X + 2);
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
        // Only the camp property changes here, with no new phase, so an open map must add the
        // marker in answer to the property alone.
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
        // Both results fit an angle in degrees counted from +X towards +Z and kept within a half
        // turn: facing -X gives 180, and facing -Z gives -90 rather than 270.
        Assert.Equal(180, MapPanel.GetDirection(new Vector3(-1, 0, 0)), 3);
        Assert.Equal(-90, MapPanel.GetDirection(new Vector3(0, 0, -1)), 3);
    }

    /// <summary>
    /// Single makes this fail when a player has no plate and also when it has two, so each lookup
    /// checks for duplicates as well.
    /// </summary>
    private static ModelNameCell PlateOf(BasicEntity player) =>
        PanelManager.GetPanel<ModelTopPanel>(nameof(ModelTopPanel))!.manifest.nameparent.GetComponentsInChildren<ModelNameCell>()
            .Single(cell => cell.m_entity == player);

    private static float AlphaOf(BasicEntity player) => PlateOf(player).GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>
    /// Leaves out inactive cells, which is how a hidden plate counts as gone, and sorts the names
    /// so that callers compare content, not cell order.
    /// </summary>
    private static List<string> Plates(Arena arena) =>
        [.. PanelManager.GetPanel<ModelTopPanel>(nameof(ModelTopPanel))!.manifest.nameparent.GetComponentsInChildren<ModelNameCell>()
            .Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.manifest.name.ShownText).Order()];

    /// <summary>
    /// Gives the sprite names of active markers without the player's own. The query is lazy and
    /// reads the map afresh on each call; the order is that of the children, so callers expecting
    /// several sort it.
    /// </summary>
    private static IEnumerable<string> Markers(MapPanel map) => map.manifest.map.Transform.Children.ToArray()
        .Where(marker => marker.SceneObject.ActiveSelf && marker.GetComponent<Image>()?.Sprite?.Name != "map_self")
        .Select(marker => marker.GetComponent<Image>()!.Sprite!.Name);
}
