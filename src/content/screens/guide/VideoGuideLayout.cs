using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The guide video over the whole screen, with the way out top right in the margin above the picture and a box that asks
/// before leaving.
/// </summary>
internal sealed class VideoGuideLayout : ScreenLayout<VideoGuidePanel, VideoGuidePanelManifest>
{
    protected override Widget Build() => Stack(
        Node("Backdrop").Tint(Theme.Ink).Solid().Fill(),
        TextureView().With<VideoPlayer>().Size(1440, 810).At(Anchor.Center).Bind(m => m.video),
        Button("video_close", "close").OnClick(p => p.ShowHint).At(Anchor.TopRight, 32, 28).Hidden().Bind(m => m.closebtn),
        Stack(
                Dimmer(),
                Column(
                        Heading("video_leave_title"),
                        Paragraph("video_leave_body").Wide(),
                        ButtonRow(
                            Button("video_keep_watching").Width(360).OnClick(p => p.CancelClick),
                            PrimaryButton("video_leave").Named("LeaveVideo").Width(360).OnClick(p => p.Closeclick)))
                    .Ground(Theme.Indigo, 40).Gap(32).Padding(48, 40).Width(960).At(Anchor.Center))
            .Named("hint").Fill().Hidden().Bind(m => m.hint));
}
