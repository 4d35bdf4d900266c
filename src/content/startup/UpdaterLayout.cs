using Stillhunt.Client.Startup;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Startup;

/// <summary>
/// The updater's own screen: the game's name over the wallpaper, a line of news, a progress bar, a question and an error box.
/// Its captions hold the keys of the start-up messages, which the updater puts in the system's language.
/// </summary>
internal sealed class UpdaterLayout : ScreenLayout<UpdaterPanels, NoManifest>
{
    private readonly List<Text> captions = [];

    /// <summary>Bakes the start scene, which is where this screen lives.</summary>
    public override void Bake(Workshop workshop)
    {
        var scene = SceneObject.Dormant(GameEntry.FirstScene);
        var launcher = scene.AddChild(nameof(GameLauncher));
        launcher.AddComponent<GameLauncher>();
        launcher.SetActive(false);

        var canvas = scene.AddChild("UpdaterCanvas", new RectTransform());
        canvas.AddComponent<Canvas>();
        var screen = Assemble(workshop);
        screen.Transform.SetParent(canvas.Transform, keepWorldPlacement: false);
        screen.GetComponent<UpdaterPanels>()!.Captions = [.. captions];

        var updater = scene.AddChild(nameof(GameUpdater)).AddComponent<GameUpdater>();
        (updater.gameLauncher, updater.updaterPanels) = (launcher, screen.GetComponent<UpdaterPanels>()!);
        workshop.Bakery.AddResource(new SceneAsset(scene));
    }

    protected override Widget Build() => Stack(
        FullScreen(
            Spacer(),
            Row(Icon("eye", 120).Tint(Theme.Primary), Literal("Stillhunt").FontSize(128).Outlined()).Gap(24).Centered(),
            Spacer(),
            Paragraph().Centered().Height(88).Field(p => p.m_msgLabel).Hidden().Field(p => p.msgLabeltrans),
            Column(
                Row(Label().Wide().Field(p => p.m_progressLabel), Label().Tint(Theme.Primary).Field(p => p.m_progress)).Padding(16, 0),
                ProgressBar().Field(p => p.slider)).Width(1200).Padding(0, 24).Hidden().Field(p => p.progresstrans)),
        Dialog(
            Header(Row(Icon("arrow_down", 64).Tint(Theme.Sky), Caption(Title(), StartupMessages.UpdateTitle)).Gap(24)),
            Paragraph().FontSize(36).Centered().AtLeast(0, 152).Field(p => p.m_msgBoxLabel),
            ButtonRow(
                Caption(Button(null), StartupMessages.QuitButton).Named("Cancel").Width(320).OnClick(p => p._CancelClick),
                Caption(PrimaryButton(null), StartupMessages.ConfirmButton).Named("Confirm").Width(320).OnClick(p => p._SureClick)))
            .Named("MessageBox").Hidden().Field(p => p.msgboxtrans),
        Dialog(
            1200,
            720,
            Header(Row(Icon("warning", 64).Tint(Theme.Seeker), Caption(Title(), StartupMessages.ErrorTitle)).Gap(24)),
            Caption(Paragraph().FontSize(36), StartupMessages.ErrorHint),
            Scrolling(Paragraph().FontSize(28).Tint(Theme.Sand).Field(p => p.m_errorText)),
            ButtonRow(Caption(PrimaryButton(null), StartupMessages.QuitButton).Named("Quit").Width(320).OnClick(p => p._SureClick)))
            .Named("ErrorBox").Hidden().Field(p => p.errorboxtrans));

    /// <summary>Gives a label, or the label of a button, a start-up message by its key.</summary>
    private Widget Caption(Widget widget, string key)
    {
        var text = widget.SceneObject.GetComponentInChildren<Text>(includeInactive: true)!;
        text.Value = key;
        captions.Add(text);
        return widget;
    }
}
