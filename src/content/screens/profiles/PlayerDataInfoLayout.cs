/*
 * Lays out the player's own card as three layers: the main dialog, the avatar picker and the
 * rename box. Build ties widgets to manifest fields and clicks to panel handlers, and keeps no
 * state of its own. The picker and the rename box start hidden, and each is bound as a whole, to
 * HeadPortrait and ChangeName, so one field stands for the entire layer. Fact makes the rows of
 * figures, and PlayerIconLayout makes the picker's cells.
 */
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The player's own card: the avatar, which opens the picker, beside the name, level, id and figures; the picker and the
/// rename box open over it.
/// </summary>
internal sealed class PlayerDataInfoLayout : ScreenLayout<PlayerDataInfoPanel, PlayerDataInfoPanelManifest>
{
    /// <summary>
    /// Later children of the stack lie over earlier ones, so both modals must come after the
    /// dialog. The avatar and the button under it call different handlers, OpenHeadPortraitClick
    /// and ModifyHeadPortraitClick. The length limit of a new name is taken from
    /// RoleNames.MaxLetters, not repeated here as a number.
    /// </summary>
    protected override Widget Build() => Stack(
        Dialog(
            1280,
            760,
            Header("profile_title", CloseButton().OnClick(p => p.ClosePlayerDataInfoClick)),
            Row(
                    Column(
                            Picture(240).Bind(m => m.icon).Clickable().OnClick(p => p.OpenHeadPortraitClick),
                            Button("profile_avatar", "pencil").Width(280).OnClick(p => p.ModifyHeadPortraitClick))
                        .With<LineLayout>(column => column.Stretch = false).Gap(24).Width(320),
                    Column(
                            Row(Title().Bind(m => m.name), Picture(48, "Sex_Boy").Bind(m => m.sex), Spacer(),
                                    Button("profile_rename", "pencil").OnClick(p => p.OpenChangeNameClick))
                                .Gap(Spacing).Height(ControlHeight),
                            Row(Badge("profile_level", Theme.Primary), Heading().Bind(m => m.level), Caption("profile_id"), Label().Bind(m => m.id))
                                .Gap(Spacing).Height(64),
                            Divider(),
                            Fact("profile_games", m => m.totalnum),
                            Fact("profile_winrate", m => m.winrate),
                            Fact("profile_time", m => m.timeNum))
                        .Gap(Spacing).Grow())
                .Gap(40).Grow()),
        Modal(Card(
                    Header("profile_avatar_title", CloseButton().OnClick(p => p.CloseHeadPortraitClick)),
                    GridOf(5, new PlayerIconLayout()).Group().Bind(m => m.HeadPortraitView))
                .Size(1040, 620))
            .Bind(m => m.HeadPortrait).Hidden(),
        Modal(Card(
                    Header("profile_rename_title", CloseButton().OnClick(p => p.CloseChangeNameClick)),
                    TextBox("profile_rename_placeholder", RoleNames.MaxLetters, showsCount: true).Bind(m => m.newNameInputField),
                    ButtonRow(PrimaryButton("ui_confirm", "tick").Width(320).OnClick(p => p.ChangeNameClick)))
                .Width(900))
            .Bind(m => m.ChangeName).Hidden());

    /// <summary>
    /// The label's fixed width of 320 makes the figures of all the rows start at the same place,
    /// however long the translated words are.
    /// </summary>
    private Widget Fact(string key, System.Linq.Expressions.Expression<Func<PlayerDataInfoPanelManifest, object?>> value) =>
        Row(Label(key).Tint(Theme.Muted).Width(320), Heading().Wide().Bind(value)).Ground(Theme.Sunken).Padding(24, 0).Height(ControlHeight);
}
