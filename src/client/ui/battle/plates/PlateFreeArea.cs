using System.Numerics;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// A part of the screen that name plates and the marks of things on the floor keep clear of: the player card, the mini-map
/// and the buttons under it, the chat, the banners, the aim ring, the first-time card, the move stick and the buttons. The
/// plates lie under every control, so a plate that met one of these would be hidden; it stands beside it instead, as it
/// stands beside a nearer plate that it would meet.
/// </summary>
public sealed class PlateFreeArea : Component
{
    /// <summary>The gap, in pixels, that a plate keeps from an area that it was moved out of.</summary>
    private const float Margin = 12;

    /// <summary>Areas can touch one another, so a plate moved out of one may land in the next: a few rounds settle it.</summary>
    private const int Rounds = 3;

    private static readonly List<PlateFreeArea> Shown = [];

    /// <summary>What the plate being placed keeps clear of, gathered anew for each plate.</summary>
    private static readonly List<Rect> Obstacles = [];

    /// <summary>
    /// Where a plate of that half size, whose centre would stand at the point, stands clear of every shown area, of the
    /// other rectangles given (the plates nearer than it) and on the screen.
    /// </summary>
    public static Vector2 Clear(Vector2 centre, Vector2 half, List<Rect>? alsoClear = null)
    {
        Obstacles.Clear();
        foreach (var area in Shown)
        {
            Obstacles.Add(area.ScreenArea);
        }

        if (alsoClear is not null)
        {
            Obstacles.AddRange(alsoClear);
        }

        var screen = new Vector2(Screen.Width, Screen.Height);
        for (var round = 0; round < Rounds; round++)
        {
            var moved = false;
            foreach (var rect in Obstacles)
            {
                if (!Overlaps(rect, centre, half) || !TryLeave(rect, centre, half, screen, out var push))
                {
                    continue;
                }

                centre += push;
                moved = true;
            }

            if (!moved)
            {
                break;
            }
        }

        return centre;
    }

    /// <summary>Whether a shown area covers the screen point, leaving out the areas under the given node.</summary>
    public static bool Covers(Vector2 point, Transform? besides = null)
    {
        foreach (var area in Shown)
        {
            if ((besides is null || !area.Transform.IsWithin(besides)) && area.ScreenArea.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);

    private Rect ScreenArea => Transform is RectTransform rect ? rect.ScreenRect : default;

    private static bool Overlaps(Rect rect, Vector2 centre, Vector2 half) => !rect.IsEmpty
        && centre.X + half.X > rect.X - Margin && centre.X - half.X < rect.Max.X + Margin
        && centre.Y + half.Y > rect.Y - Margin && centre.Y - half.Y < rect.Max.Y + Margin;

    /// <summary>
    /// The shortest way out of the area that leaves the plate on the screen and clear of every other area; failing that,
    /// the shortest that leaves it on the screen; none when every way leaves the screen.
    /// </summary>
    private static bool TryLeave(Rect rect, Vector2 centre, Vector2 half, Vector2 screen, out Vector2 push)
    {
        Span<Vector2> ways =
        [
            new(rect.X - Margin - half.X - centre.X, 0),
            new(rect.Max.X + Margin + half.X - centre.X, 0),
            new(0, rect.Y - Margin - half.Y - centre.Y),
            new(0, rect.Max.Y + Margin + half.Y - centre.Y),
        ];
        (push, var best, var bestIsClear) = (default(Vector2), float.MaxValue, false);
        foreach (var way in ways)
        {
            var landing = centre + way;
            if (landing.X - half.X < 0 || landing.X + half.X > screen.X || landing.Y - half.Y < 0 || landing.Y + half.Y > screen.Y)
            {
                continue;
            }

            var isClear = IsClear(landing, half);
            if ((isClear && !bestIsClear) || (isClear == bestIsClear && way.LengthSquared() < best))
            {
                (push, best, bestIsClear) = (way, way.LengthSquared(), isClear);
            }
        }

        return best < float.MaxValue;
    }

    private static bool IsClear(Vector2 centre, Vector2 half)
    {
        foreach (var rect in Obstacles)
        {
            if (Overlaps(rect, centre, half))
            {
                return false;
            }
        }

        return true;
    }
}
