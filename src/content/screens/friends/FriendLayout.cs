using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The friends: the requests button with its dot and the close button in the header, the search line, the list, and the
/// search result and the delete question as boxes over it.
/// </summary>
internal sealed class FriendLayout : ScreenLayout<FriendUIPanel, FriendUIPanelManifest>
{
    protected override Widget Build() => Stack(
        Dialog(
            1500,
            980,
            Header(
                Row(Icon("friends", 64).Tint(Theme.Sky), Title("friends_title")).Gap(16),
                Button("friends_requests", "add_friend").OnClick(p => p.popout_friend_get).Add(RedDot().Bind(m => m.friendred)),
                CloseButton().OnClick(p => p.close_button)),
            Row(
                    TextBox("friends_search_placeholder", characterLimit: 16).Wide().Bind(m => m.searchinput),
                    PrimaryButton("ui_search", "search").Width(280).OnClick(p => p.find_a_new_friend))
                .Gap(Spacing),
            OrEmpty(ListOf(new FriendRowLayout()).Bind(m => m.scrollView), "friends_empty", "friends")),
        SearchResult(),
        DeleteQuestion());

    /// <summary>The found player's avatar, name, level, sex and state stand directly in the card "bg", where the panel looks for them.</summary>
    private Widget SearchResult() => Modal(Card(
                Header("friends_result", CloseButton().OnClick(p => p.i_not_want_this_friend)),
                Picture(160).Named("icon"),
                Heading().Centered().Named("name"),
                Label().Centered().Tint(Theme.Primary).Named("lv"),
                Picture(40, "Sex_Boy").Named("sex"),
                Label().FontSize(28).Centered().Named("state"),
                Row(Caption("profile_id"), Caption().Bind(m => m.rguid)).Gap(8).Centered().Height(48),
                ButtonRow(PrimaryButton("friends_add", "add_friend").Width(400).OnClick(p => p.i_want_this_friend)))
            .Gap(8).Width(760).Named("bg"))
        .Bind(m => m.searchtra).Hidden();

    /// <summary>The friend's name is blue, so the question stands on a cream ground.</summary>
    private Widget DeleteQuestion() => Modal(Card(
                Header("friends_delete_title"),
                Column(Paragraph().FontSize(34).Tint(Theme.Ink).Centered().Bind(m => m.deletename)).Ground(Theme.Cream, 24).Padding(32, 24),
                ButtonRow(
                    Button("ui_cancel").OnClick(p => p.i_not_want_delete),
                    PrimaryButton("ui_delete", "bin").OnClick(p => p.iwant_delete)))
            .Width(880))
        .Bind(m => m.deletepanel).Hidden();
}
