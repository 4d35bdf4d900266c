using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>The friend requests, each to refuse or accept.</summary>
internal sealed class ApplyFriendLayout : ScreenLayout<ApplyFriendPanel, ApplyFriendPanelManifest>
{
    protected override Widget Build() => Dialog(
        1240,
        860,
        Header(Row(Icon("add_friend", 64).Tint(Theme.Sky), Title("requests_title")).Gap(16), CloseButton().OnClick(p => p.CloseApplyFriendClick)),
        OrEmpty(ListOf<ChatScrollView>(new ApplyFriendRowLayout()).Bind(m => m.scroolview), "requests_empty", "friends"));
}
