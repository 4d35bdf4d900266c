using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Screens;

/// <summary>The making of a first role: two characters to choose from, a name to draw or type, and the way in.</summary>
internal sealed class CreatRoleLayout : ScreenLayout<CreatRolePanel, CreatRolePanelManifest>
{
    protected override Widget Build() => Stack(
        Card(
                Title("role_title"),
                Caption("role_subtitle"),
                Row(Model("Role_Girl", 1), Model("Role_Boy", 2).Bind(m => m.menlisten))
                    .Gap(32).Centered().Group(),
                Row(
                        TextBox("role_name_placeholder", RoleNames.MaxLetters, showsCount: true).Wide().Field(p => p.entered_nickname),
                        IconButton("dice").OnClick(p => p.RandomClick))
                    .Gap(16),
                ButtonRow(PrimaryButton("role_enter", "play").Width(400).OnClick(p => p.EnterGame)))
            .Width(800).At(Anchor.Right, 96, 0));

    /// <summary>A character to choose, named as the shop names it; the toggle's name ends in its model's digit.</summary>
    private Widget Model(string figure, int model) => Selectable(
            Column(Stack(Icon(figure, 240)).Ground(model == 1 ? Theme.Hider : Theme.Sky).Height(272), Label(figure).Centered())
                .Gap(8).Padding(16).Width(320))
        .Ground(Theme.Raised)
        .Named($"Role{model}")
        .OnClick(p => p.RoleClick);
}
