using System.Linq.Expressions;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The loading screen, with four pictures of what the game is about. It is up before any text table has loaded. The
/// captions come from the panel in the case that each was written in, and stand in capitals so that they read as one set.
/// </summary>
internal sealed class LoadingLayout : ScreenLayout<LoadingPanel, NoManifest>
{
    protected override Widget Build() => FullScreen(
        Spacer(),
        Row(Icon("eye", 120).Tint(Theme.Primary), Literal("Stillhunt").FontSize(128).Outlined()).Gap(24).Centered(),
        Row(
            Hint(Theme.Hider, "Role_Girl", "skill_clone", p => p.skill_clone).Turned(2),
            Hint(Theme.Sky, "Role_Boy", "skill_copy", p => p.skill_fenshen).Turned(-1.5f),
            Hint(Theme.Seeker, "Role_PoliceMan", "hand", p => p.load_clickcatch).Turned(1.5f),
            Hint(Theme.Mutant, "Role_Imp", "germ", p => p.load_bianyi).Turned(-2)).Gap(40).Padding(0, 24).Centered(),
        Spacer(),
        Column(
            Row(Label().Wide().Field(p => p.msg), Label().Tint(Theme.Primary).Field(p => p.text_progress)).Padding(16, 0),
            ProgressBar().Tint(Theme.Indigo).Field(p => p.slider_progress)).Width(1200).Padding(0, 24));

    private Widget Hint(Color color, string figure, string icon, Expression<Func<LoadingPanel, object?>> caption) => Card(
        Stack(Icon(figure, 288), Disc(Theme.Ink, 88).Add(Icon(icon).Tint(Theme.Cream)).At(Anchor.BottomRight, 12, 12))
            .Ground(color).Height(320),
        Paragraph().Centered().With<Text>(text => text.Capitals = true).Height(88).Field(caption)).Gap(12).Padding(new Edges(20, 20, 20, 12)).Width(360);
}
