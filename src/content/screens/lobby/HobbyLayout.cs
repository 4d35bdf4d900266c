using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The lobby over the player's model, which stands clear in the middle: the card and the gold along the top, the social
/// buttons and the latest chat line on the left, the features on the right, and the way into a match bottom right.
/// </summary>
internal sealed class HobbyLayout : ScreenLayout<HobbyPanel, HobbyPanelManifest>
{
    private const string EmptyChat = "lobby_chat_empty";

    protected override string[] SpareHandlers => ["GiftClick", "SkinClick", "OpenNoviceGuide"];

    public override void Bake(Workshop workshop)
    {
        var root = Assemble(workshop);
        root.GetComponent<HobbyPanel>()!.startMsg = EmptyChat;
        workshop.FindEnglish(EmptyChat);
        workshop.FindEnglish("free_gold_ready");
        workshop.FindEnglish("free_gold_later");
        workshop.FindEnglish("free_gold_amount");
        workshop.Bakery.Add(PackageNames.Panel(nameof(HobbyPanel)), new Template(root));
    }

    protected override Widget Build() => Stack(
        Node("Model").Size(520, 720).At(Anchor.Center, 0, -40).Rigid().Silent().OnClick(p => p.RandomPlayClick),
        PlayerCard().At(Anchor.TopLeft, Margin, Margin),
        Row(
                Purse().Part("Text", text => text.Bind(m => m.goldcoin)),
                IconButton("no_ads").OnClick(p => p.OpenAdsClick),
                IconButton("gear").OnClick(p => p.OpenSettingClick))
            .Gap(Spacing).At(Anchor.TopRight, Margin, Margin),
        Column(
                MenuButton("friends", "lobby_friends").OnClick(p => p.FriendClick).Add(RedDot().Bind(m => m.friendRed)),
                MenuButton("mail", "lobby_mail").OnClick(p => p.OpenMailPanel).Add(RedDot().Bind(m => m.mailRed)),
                MenuButton("calendar", "lobby_sign_in").OnClick(p => p.OpenSignIn),
                MenuButton("video", "lobby_guide").OnClick(p => p.PlayVideo))
            .With<LineLayout>(column => column.Stretch = false).Gap(Spacing).At(Anchor.Left, Margin, -24),
        Grid(
                2,
                160,
                152,
                MenuButton("shirt", "lobby_shop", Theme.Violet).OnClick(p => p.ShopClick),
                MenuButton("book", "lobby_collection").OnClick(p => p.OpenIllustratedBooks),
                MenuButton("podium", "lobby_ranking").OnClick(p => p.OpenRanking),
                MenuButton("bulb", "lobby_strategy").OnClick(p => p.OpenStrategyPanel),
                MenuButton("coin", "lobby_free_gold").OnClick(p => p.OpenAdv))
            .Size(336, 488).At(Anchor.Right, Margin, 80),
        ChatLine().At(Anchor.BottomLeft, Margin, Margin),
        PrimaryButton("lobby_start", "play").Size(400, 120).Part("Text", text => text.FontSize(48))
            .At(Anchor.BottomRight, Margin, Margin).OnClick(p => p.StartClick),
        FreeGoldBox());

    private Widget PlayerCard() => Row(
            Avatar(104).Part("Icon", icon => icon.Bind(m => m.icon)),
            Column(
                    Heading().Bind(m => m.name),
                    Row(Badge(null, Theme.Primary).Part("Text", text => text.Bind(m => m.level)), Caption("lobby_id"), Caption().Bind(m => m.id)).Gap(8))
                .Gap(4).Width(400))
        .Ground(Theme.Smoke, 40).Gap(24).Padding(new Edges(16, 16, 32, 16)).Clickable().OnClick(p => p.OpenPlayerDataClick);

    private Widget ChatLine() => Row(Icon("chat", 48).Tint(Theme.Sky), Label().FontSize(28).Wide().Bind(m => m.inputText))
        .Ground(Theme.Smoke, 40).Gap(16).Padding(24, 8).Size(760, ControlHeight).Clickable().OnClick(p => p.OpenChatClick);

    private Widget FreeGoldBox() => Dialog(
            Header("free_gold_title", CloseButton().OnClick(p => p.CloseAdv)),
            Stack(Rays(320), Icon("coin", 160)).Size(320),
            Label().FontSize(40).Tint(Theme.Primary).Centered().Named("amount"),
            Paragraph().FontSize(36).Centered().Named("countTime"),
            Stack(
                    PrimaryButton("free_gold_watch", "video").Width(480).OnClick(p => p.ShowAdv),
                    Node("block").Ground(Theme.Ink.WithAlpha(0.7f), 24).Solid().Fill().Add(Icon("lock", 48).Tint(Theme.Cream).At(Anchor.Left, 36)).Hidden())
                .Size(480, ControlHeight).Centered())
        .With<TimerCompoment>().Bind(m => m.freeGoldCoin).Hidden();
}
