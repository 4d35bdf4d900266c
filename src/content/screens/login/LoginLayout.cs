using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The login screen over the playroom: the game's name top left, and on the right a card with the chosen server, the way in
/// and the terms. The server list, the account box and the documents open over it.
/// </summary>
internal sealed class LoginLayout : ScreenLayout<LoginPanel, LoginPanelManifest>
{
    protected override Widget Build() => Stack(
        Row(Icon("eye", 112).Tint(Theme.Primary).Bind(m => m.m_LogImage), Literal("Stillhunt").FontSize(112).Outlined())
            .Gap(24).At(Anchor.TopLeft, 64, 48),
        Caption().Outlined().At(Anchor.BottomLeft, 64, 32).Bind(m => m.m_Ver),
        EntryCard().At(Anchor.Right, 96, 0),
        ServerList(),
        AccountBox(),
        DocumentBox());

    private Widget EntryCard() => Card(
        Title("login_title"),
        Caption("login_subtitle"),
        ServerRow(),
        PrimaryButton("login_play", "play").OnClick(p => p.TouristLoginTra),
        Row(
                Button("login_store", "person").Wide().OnClick(p => p.LocalLoginTra),
                Button("login_account", "key").Wide().OnClick(p => p.ShowLogin))
            .Gap(24),
        Divider(),
        Terms())
        .Width(800);

    private Widget ServerRow() => Tile(
            Stack(Disc(Theme.Cream, 40).Bind(m => m.state_img)).Size(40),
            Column(Caption("login_server"), Label().With<UITextParse>().Bind(m => m.serverName)).Gap(0).Wide(),
            Button("login_change", "list").AtLeast(0).Bind(m => m.changeBtn))
        .Gap(24).Padding(24, 16);

    private Widget Terms() => Column(
        Row(
                Stack(TickBox(Tick().Bind(m => m.accept))).Named("AcceptToggle").Size(80).Clickable().OnClick(p => p.AcceptClick),
                Paragraph("login_accept").FontSize(28).Wide())
            .Gap(16),
        Row(
                Link("login_user_agreement").Named("agreementLink").OnClick(p => p.ShowUserAccept),
                Link("login_privacy").Named("privacyLink").OnClick(p => p.ShowPrivacyPolicy))
            .Gap(24).Centered(),
        Badge("login_accept_hint", Theme.Seeker).Bind(m => m.hint).Hidden())
        .Gap(8);

    private Widget ServerList() => Dialog(
            1000,
            760,
            Header("login_servers", CloseButton().Bind(m => m.backBtn)),
            OrEmpty(ListOf(new ServerItemLayout()).Bind(m => m.verticalScrollView), "login_no_servers", "server"))
        .Bind(m => m.serverlist).Hidden();

    private Widget AccountBox() => Dialog(
            Header("login_account_title", CloseButton().OnClick(p => p.CloseClick)),
            Row(Caption("login_last_server"), Literal("–").Tint(Theme.Primary).Wide().Bind(m => m.lastserver)).Gap(16),
            TextBox("login_user_placeholder", characterLimit: 32).Bind(m => m.username),
            TextBox("login_password_placeholder", characterLimit: 64, isPassword: true).Bind(m => m.password),
            Paragraph("login_password_note").FontSize(28).Tint(Theme.Muted),
            ButtonRow(PrimaryButton("login_start", "play").Width(400).Bind(m => m.startBtn)))
        .Bind(m => m.logintTra).Hidden();

    private Widget DocumentBox() => Dialog(
            1200,
            880,
            Header(Title("login_terms_title").Named(LoginPanel.DocumentTitle), CloseButton().OnClick(p => p.HideBigTra)),
            Scrolling(Paragraph().FontSize(30).With<UITextParse>().Bind(m => m.hinttext)).Bind(m => m.scrollRect),
            ButtonRow(PrimaryButton("ui_ok").Width(320).OnClick(p => p.HideBigTra)))
        .Bind(m => m.bigtra).Hidden();
}
