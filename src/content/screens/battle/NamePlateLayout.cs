using System.Numerics;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Content.Art;
using Stillhunt.Content.Widgets;
using Stillhunt.Engine.UI;

namespace Stillhunt.Content.Screens;

/// <summary>
/// One name plate: the level and name on a smoky pill, which flashes red when its player is hit, and fades where a nearer
/// plate covers it.
/// </summary>
internal sealed class NamePlateLayout : CellLayout<ModelNameCell, ModelNameCellManifest, ModelTopPanel>
{
    protected override Widget Build() => Stack(
            Node("Hint").Sliced(Surfaces.Glow, Theme.Seeker, 48).Fill(-12).Hidden().Bind(m => m.hint),
            Row(Label().FontSize(32).Outlined().Centered().Bind(m => m.name)).Ground(Theme.Smoke, 32).Padding(20, 4).Height(52)
                .At(Anchor.Center).FieldOf<UIFollowTarget>(follow => follow.body),
            Row().Gap(2).At(Anchor.Top, 0, -36).Bind(m => m.heart),
            Icon("heart", 28).Hidden().Bind(m => m.heartclone),
            Icon("skill_gold", 36).Tint(Theme.Primary).At(Anchor.Left, -40).Hidden().Bind(m => m.dodgeTra))
        .Size(420, 52).With<CanvasGroup>().With<UIFollowTarget>(follow => follow.offsetPosition = new Vector2(0, 36));
}
