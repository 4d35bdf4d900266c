using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>One reward of a day: its picture with the count under it.</summary>
internal sealed class SignInLabelLayout : CellLayout<SignInLabelCell, SignInLabelCellManifest, CareerPanel>
{
    protected override Widget Build() => Column(
            Picture(88, "coin").Centered().Bind(m => m.coin),
            Label().FontSize(32).Tint(Theme.Primary).Centered().Bind(m => m.title))
        .Gap(4).Centered().Size(88, 160);
}
