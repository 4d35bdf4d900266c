/*
 * Lays a full-size backdrop that closes the panel when clicked, then a fixed-size column over it:
 * a title row with its own close button, and a grid whose cells EmoteLayout builds.
 */
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>The emote picker: a frame of faces beside the chat box; a click anywhere else closes it.</summary>
internal sealed class EmotePickerLayout : ScreenLayout<FaceUIPanel, FaceUIPanelManifest>
{
    public const float Width = 640;
    public const float Height = 480;

    /// <summary>
    /// The backdrop must come first to lie beneath the column. The column is Solid too, so a click
    /// between the faces stops there instead of closing the picker.
    /// </summary>
    protected override Widget Build() => Stack(
        Node("Backdrop").Fill().Solid().OnClick(p => p.Close),
        Column(
                Row(Icon("smile", 40).Tint(Theme.Primary), Heading("face_title").Wide(), IconButton("close", Theme.Seeker, 72).OnClick(p => p.Close))
                    .Gap(12),
                GridOf(5, new EmoteLayout()).Bind(m => m.scrollview))
            .Ground(Theme.Indigo, 40).Gap(12).Padding(24).Solid().Size(Width, Height).At(Anchor.BottomLeft, 600, 440).Bind(m => m.bg));
}
