using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The week's sign-in board: seven days side by side, Monday first, each with its rewards and its button.</summary>
internal sealed class CareerLayout : ScreenLayout<CareerPanel, CareerPanelManifest>
{
    protected override Widget Build() => Dialog(
        1840,
        760,
        Header("signin_title", CloseButton().OnClick(p => p.CloseCareerClick)),
        Row([.. Enumerable.Range(1, 7).Select(Day)]).Gap(Spacing).Centered().Bind(m => m.signInLabel),
        Row(Icon("video", 44).Tint(Theme.Sky), Caption("signin_hint")).Gap(12).Centered());

    /// <summary>A day, named after its digit: 1 for Monday to 7 for Sunday; the board lights today's.</summary>
    private Widget Day(int digit) => Column(
            Node(CareerPanel.TodayMark).Ground(Theme.Violet, 32).Fill().Hidden(),
            Heading($"signin_day{digit}").Centered(),
            StripOf(new SignInLabelLayout()).Named("signInLabelView").Size(204, 196),
            Node("slot").Height(8),
            PrimaryButton("signin_sign").Named("signInButton").Size(204, ControlHeight).AtLeast(204).Part("Text", text => text.FontSize(30)).OnClick(p => p.SignInClick).Hidden(),
            Button("signin_makeup", null, Theme.Sky).Named("retroactiveButton").Size(204, ControlHeight).AtLeast(204).Part("Text", text => text.FontSize(30))
                .OnClick(p => p.SupplementarySignatureClick).Hidden(),
            Row(Icon("tick", 44).Tint(Theme.Hider), Label("signin_done").Tint(Theme.Hider)).Named("complete")
                .Gap(8).Centered().Size(204, ControlHeight).Hidden())
        .Named($"day{digit}").Ground(Theme.Raised, 32).Gap(12).Padding(16, 24).Width(236).Height(480);
}
