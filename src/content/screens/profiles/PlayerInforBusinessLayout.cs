/*
 * Lays out the card of another player as a single dialog, with no layers over it. Build binds the
 * avatar, name, sex, level, id and figures to manifest fields, and Fact makes the three rows of
 * figures. The only actions are closing the card and the two buttons at the foot.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>
/// Another player's card: the avatar beside the name, level, id and figures, and a whisper or a friend request, of which the
/// panel shows one.
/// </summary>
internal sealed class PlayerInforBusinessLayout : ScreenLayout<PlayerInforBusinessPanel, PlayerInforBusinessPanelManifest>
{
    /// <summary>
    /// Both foot buttons start hidden, and each is bound to a field, msg and addfriend, through
    /// which it can be shown. Until then the foot row has no visible button.
    /// </summary>
    protected override Widget Build() => Dialog(
        1200,
        880,
        Header("card_title", CloseButton().OnClick(p => p.CloseClick)),
        Row(
                Picture(240).Bind(m => m.icon),
                Column(
                        Row(Title().Bind(m => m.name), Picture(48, "Sex_Boy").Bind(m => m.sex), Spacer()).Gap(Spacing).Height(ControlHeight),
                        Row(Badge("profile_level", Theme.Primary), Heading().Bind(m => m.level), Caption("profile_id"), Label().Bind(m => m.id))
                            .Gap(Spacing).Height(64),
                        Divider(),
                        Fact("profile_games", m => m.totalnum),
                        Fact("profile_winrate", m => m.winrate),
                        Fact("profile_time", m => m.time))
                    .Gap(Spacing).Grow())
            .Gap(40).Grow(),
        ButtonRow(
            Button("card_whisper", "chat", Theme.Hider).Width(360).Bind(m => m.msg).OnClick(p => p.ChatFriend).Hidden(),
            PrimaryButton("friends_add", "add_friend").Width(360).Bind(m => m.addfriend).OnClick(p => p.AddFriend).Hidden()));

    /// <summary>
    /// The selector is typed to this panel's manifest, so a row can only be bound to one of its
    /// fields.
    /// </summary>
    private Widget Fact(string key, System.Linq.Expressions.Expression<Func<PlayerInforBusinessPanelManifest, object?>> value) =>
        Row(Label(key).Tint(Theme.Muted).Width(320), Heading().Wide().Bind(value)).Ground(Theme.Sunken).Padding(24, 0).Height(ControlHeight);
}
