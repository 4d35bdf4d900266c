using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>What the player has just been given: each item with its count, behind rays, and one button to take it.</summary>
internal sealed class RewardLayout : ScreenLayout<GetItemPanel, GetItemPanelManifest>
{
    protected override Widget Build() => Dialog(
        Stack(Rays(360).At(Anchor.Center), Title("getitem_title").Tint(Theme.Primary).Outlined().Centered().At(Anchor.Center)).Height(120),
        StripOf(new RewardItemLayout()).Height(232).Bind(m => m.scrollView),
        ButtonRow(PrimaryButton("ui_ok").Width(320).OnClick(p => p.SureClick)));
}
