using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>
/// A seeker as the things of the hunt are strewn: a heart on the floor where the skill buttons cover it from the camera's
/// place, and gold and a bomb in the open, each with its mark.
/// </summary>
internal sealed class PickupsStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = MatchScenes.Seeking(photographer, PlayerCamp.player_camp_seeker);
        var buttons = ((RectTransform)PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!.seekerskill!).ScreenRect;
        var camera = SceneManager.mainCamera!;
        Vector3 Floor(Vector2 screen)
        {
            var ray = camera.ScreenPointToRay(screen);
            return ray.At(-ray.Origin.Y / ray.Direction.Y);
        }

        var (heart, gold, bomb) = (Floor(buttons.Center), Floor(new Vector2(buttons.X - 420, buttons.Max.Y + 60)), Floor(new Vector2(700, 380)));
        arena.Server(
            S2CMsgEnum.SERVER_CUSTOMMSG_PICKUP_ITEM_LIST,
            901L, "21903002", 1, heart.X, heart.Y, heart.Z,
            902L, "21903001", 10, gold.X, gold.Y, gold.Z,
            903L, "21904001", 1, bomb.X, bomb.Y, bomb.Z);
        arena.Host.Run(1);
        photographer.Take("match-pickups");
    }
}
