using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The layer of the name plates: a screen-sized room in which each plate follows its player.</summary>
internal sealed class PlatesLayout : ScreenLayout<ModelTopPanel, ModelTopPanelManifest>
{
    protected override Widget Build() => Stack(
        Node("Range").Fill().Bind(m => m.range),
        Node("Names").Fill().Bind(m => m.nameparent),
        PoolOf(new NamePlateLayout()).Bind(m => m.namepool));
}
