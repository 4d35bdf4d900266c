using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;

namespace Stillhunt.Content.Screens;

/// <summary>A letter of the list by its title, framed while it is the one shown.</summary>
internal sealed class MessageItemLayout : CellLayout<MessageItemCell, MessageItemCellManifest, MessagePanel>
{
    protected override Widget Build() => Selectable(Tile(Icon("mail", 48).Tint(Theme.Sky), Label().Wide().Bind(m => m.title)).Gap(Spacing))
        .Part("Selected", frame => frame.Bind(m => m.select))
        .Size(520, ControlHeight + 8).OnClick(p => p.ItemClick);
}
