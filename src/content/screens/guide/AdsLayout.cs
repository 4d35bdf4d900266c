namespace Stillhunt.Content.Screens;

/// <summary>The ad-free offer: what it gives, its price, and while a period runs, how long it still lasts in place of the offer.</summary>
internal sealed class AdsLayout : ScreenLayout<AdsPanel, AdsPanelManifest>
{
    protected override Widget Build() => Dialog(
        Header("ads_title", CloseButton().OnClick(p => p.CloseAdsClick)),
        Row(
                Disc(Theme.Sky, 160).Add(Icon("no_ads", 112).Tint(Theme.Ink)),
                Column(Heading("ads_offer"), Paragraph("ads_body").Wide()).Gap(16).Wide())
            .Gap(32),
        Row(Icon("clock", 48).Tint(Theme.Primary), Label().FontSize(40).Tint(Theme.Primary).Bind(m => m.Time))
            .Gap(16).Centered().Hidden(),
        ButtonRow(PrimaryButton("ads_buy", "coin").Width(420).OnClick(p => p.DetermineButtonClick).Bind(m => m.button)));
}
