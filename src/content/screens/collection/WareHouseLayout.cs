using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The collection book: the maps on the left, the rarity tabs, the counter and the grid of props in the middle, and the
/// lucky draw with its recent prizes on the right. A drawn prize stands in a window of its own.
/// </summary>
internal sealed class WareHouseLayout : ScreenLayout<WareHousePanel, WareHousePanelManifest>
{
    private const float BookWidth = 1840;
    private const float BookHeight = 1000;
    private const float PropGridWidth = (5 * 180) + (4 * 16) + 24;

    /// <summary>From the middle of the screen to the middle of the book's close button, which a closer look covers with its own.</summary>
    private static readonly Vector2 CloseFromMiddle = new Vector2(BookWidth, BookHeight) / 2 - new Vector2(Margin + (ControlHeight / 2));

    protected override Widget Build() => Stack(
        Dialog(
            BookWidth,
            BookHeight,
            Header(
                "ware_title",
                Purse().Part("Text", text => text.Bind(m => m.goldcoin)),
                CloseButton().OnClick(p => p.CloseWareHouseClick)),
            Row(
                    ListOf(new WareMapListLayout()).Group().Bind(m => m.wareHouseList).Width(300).Tall(),
                    Column(
                            Row(
                                    Row(
                                            Rarity(Tab("ware_all").OnClick(p => p.AllClick)),
                                            Rarity(Tab("ware_normal").OnClick(p => p.Prop_NClick)),
                                            Rarity(Tab("ware_rare").OnClick(p => p.Prop_RClick)),
                                            Rarity(Tab("ware_special").OnClick(p => p.Prop_SSRClick)))
                                        .Gap(12).Group().Bind(m => m.rareDegreeGo),
                                    Spacer(),
                                    Caption("ware_collected"),
                                    Heading().Tint(Theme.Primary).Bind(m => m.num))
                                .Gap(Spacing).Height(ControlHeight),
                            OrEmpty(GridOf(5, new WareHouseItemLayout()).Bind(m => m.wareHouseItemView), "ware_no_props", "book"))
                        .Gap(Spacing).Width(PropGridWidth).Tall(),
                    Column(
                            Heading("ware_draw_title"),
                            Stack(Rays(240), Icon("gift", 150)).Size(240).Centered(),
                            PrimaryButton("ware_draw", "dice").Add(Icon("coin", 40), Literal("100").FontSize(36).Tint(Theme.Ink)).OnClick(p => p.SmokeClick),
                            Caption("ware_recent"),
                            OrEmpty(ListOf<LoopScrollComponent>(new WareHouseRecordLayout()).Bind(m => m.recordView), "ware_recent_empty", "dice"),
                            StripOf(new WareHouseRecordLayout()).Height(0).Bind(m => m.resultView).Hidden())
                        .Gap(Spacing).Grow())
                .Gap(24).Grow()),
        Node("showtra").Tint(Theme.Ink.WithAlpha(0.5f)).Solid().Fill().Field(p => p.showtra).Clickable().Silent().OnClick(p => p.ShowtraClick)
            .Add(CloseButton().At(Anchor.Center, CloseFromMiddle.X, CloseFromMiddle.Y).OnClick(p => p.HideClick)).Hidden(),
        Prize().Bind(m => m.one).Hidden());

    /// <summary>
    /// A rarity tab: a holder whose child "imageButton" is the toggle, with edges narrow enough that each rarity's name shows
    /// at the size of the others.
    /// </summary>
    private Widget Rarity(Widget tab) => Stack(tab.Named("imageButton").Padding(16, 0).Fill()).Size(176, ControlHeight);

    /// <summary>The window of a drawn prize: its model, turning, over rays, with its name below.</summary>
    private Widget Prize() => Stack(
        Stack(
                Dimmer(),
                Card(
                        Stack(Rays(560), ModelView().Size(480)).Size(560).Centered(),
                        Node("gap").Height(104),
                        PrimaryButton("ui_close").Width(320).Hides("one"))
                    .At(Anchor.Center).With<PopIn>(),
                Title().Named("Text").Centered().Size(720, 72).At(Anchor.Center, 0, -226))
            .Named("rotation").Fill()).Fill();
}
