using Stillhunt.Content.Art;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>The player's own line: the words in a yellow bubble on the right, beside the player's avatar.</summary>
internal sealed class ChatOwnLineLayout : ChatLineLayout
{
    protected override Widget Build() => Row(
            Spacer(),
            Column(
                    Row(Spacer(), Picture(32, "Sex_Boy").Bind(m => m.sex), Caption().Align(Anchor.Right).Bind(m => m.name)).Gap(8).Height(40),
                    Column(Paragraph().FontSize(30).Tint(Theme.Ink).Bind(m => m.msg)).Ground(Theme.Primary, 28).Padding(24, 12))
                .Gap(4).Width(BubbleWidth),
            AvatarButton())
        .Gap(Spacing).Padding(8, 8).Width(ChatWorldLayout.Width);
}
