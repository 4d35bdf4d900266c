/*
 * Carries the references the panel works with; each is marked required, so an object initializer
 * must set all three.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="ModelTopPanel"/>.</summary>
public sealed class ModelTopPanelManifest
{
    public required RectTransform range;
    public required LoopViewPool namepool;
    public required Transform nameparent;
}
