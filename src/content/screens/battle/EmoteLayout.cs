using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>One emote of the picker, which a click sends.</summary>
internal sealed class EmoteLayout : CellLayout<FaceUICell, FaceUICellManifest, FaceUIPanel>
{
    protected override Widget Build() => Picture(96, "Emote_Smile").OnClick<FaceUIPanel>(p => p.ItemClick);
}
