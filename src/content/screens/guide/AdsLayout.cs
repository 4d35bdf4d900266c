using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The ad-free offer: what it gives, its price, and while a period runs, how long it still lasts in place of the offer. The
/// screen itself carries the clock of that count.</summary>
internal sealed class AdsLayout : ScreenLayout<AdsPanel, AdsPanelManifest>
{
    protected override Widget Build() => Dialog(
        Header("ads_title", CloseButton().OnClick(p => p.CloseAdsClick)),
        Row(
                Disc(Theme.Sky, 160).Add(Icon("no_ads", 112).Tint(Theme.Ink)),
                Column(Heading("ads_offer"), Paragraph("ads_body").Wide()).Gap(16).Wide())
            .Gap(32),
        Label().FontSize(40).Tint(Theme.Primary).Centered().Wide().Hidden().Bind(m => m.Time),
        ButtonRow(PrimaryButton("ads_buy", "coin").Width(420).OnClick(p => p.DetermineButtonClick).Bind(m => m.button)))
        .With<TimerCompoment>();
}
