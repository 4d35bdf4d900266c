/*
 * Holds the map picture, the window it scrolls behind, and the marker templates that MapPanel
 * clones per player.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="MapPanel"/>.</summary>
public sealed class MapPanelManifest
{
    public required SImage map;
    public required RectTransform center;
    public required RectTransform blue;
    public required RectTransform purple;
    public required RectTransform self;
}
