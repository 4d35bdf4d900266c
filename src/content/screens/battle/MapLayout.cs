/*
 * Builds a clipped window holding the map's picture and its markers, with a frame stretched over
 * it, and binds them to the manifest for the panel to drive.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>The mini-map in the top-right corner: a window onto the map's picture, which scrolls under the player's arrow.</summary>
internal sealed class MapLayout : ScreenLayout<MapPanel, MapPanelManifest>
{
    /// <summary>
    /// The picture is 640 wide and the window 320, so a quarter of its area shows at once. The
    /// ground leaves (336 - 320) / 2 = 8 around the window.
    /// </summary>
    protected override Widget Build() => Stack(
        Stack(
                Stack(
                        Picture(640, "map_blank").Size(640, 640).At(Anchor.Center).Bind(m => m.map),
                        Marker("map_self", 48).Bind(m => m.self),
                        Marker("map_seeker", 36).Bind(m => m.blue),
                        Marker("map_mutant", 36).Bind(m => m.purple))
                    .Named("Window").Size(320, 320).At(Anchor.Center).Clipped().Bind(m => m.center),
                Node("Frame").Sliced(Surfaces.Frame, Theme.Indigo, 40).Fill())
            .Ground(Theme.Sunken, 40).Size(336, 336).At(Anchor.TopRight, 24, 24).With<PlateFreeArea>());

    /// <summary>
    /// Starts hidden at the window's centre, so a marker shows only once it is switched on.
    /// </summary>
    private Widget Marker(string sprite, float size) => Icon(sprite, size).At(Anchor.Center).Hidden();
}
