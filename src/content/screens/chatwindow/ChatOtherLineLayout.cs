using Stillhunt.Content.Art;

namespace Stillhunt.Content.Screens;

/// <summary>Somebody else's line: the speaker's avatar, which opens the card, and the words in a bubble on the left.</summary>
internal sealed class ChatOtherLineLayout : ChatLineLayout
{
    protected override Widget Build() => Row(
            AvatarButton(),
            Column(
                    Row(Caption().Bind(m => m.name), Picture(32, "Sex_Boy").Bind(m => m.sex), Spacer()).Gap(8).Height(40),
                    Column(Paragraph().FontSize(30).Bind(m => m.msg)).Ground(Theme.Raised, 28).Padding(24, 12))
                .Gap(4).Width(BubbleWidth),
            Spacer())
        .Gap(Spacing).Padding(8, 8).Width(ChatWorldLayout.Width);
}
