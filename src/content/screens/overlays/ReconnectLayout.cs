/*
 * Covers the screen with a card while the connection is down; its texts are fixed keys, so nothing
 * is bound to the manifest.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The wait for a lost connection.</summary>
internal sealed class ReconnectLayout : ScreenLayout<ConnectionwWaitPanel, ConnectionwWaitPanelManifest>
{
    /// <summary>
    /// Modal makes the dimmer itself, so its click handler has to be added through Part by name.
    /// </summary>
    protected override Widget Build() => Modal(
        Card(
            Stack(Icon("spinner", 176).Tint(Theme.Primary).Spinning(), Icon("signal", 72).Tint(Theme.Cream)).Size(176),
            Heading("reconnect_title").Centered(),
            Caption("reconnect_hint").Centered()).Width(720))
        .Part("Dimmer", dimmer => dimmer.OnClick(p => p.CloseClick).Rigid().Silent());
}
