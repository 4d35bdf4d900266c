using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>Keeps an interface element over a point of the world, after everything has moved, and shrinks it with distance.</summary>
public sealed class UIFollowTarget : Component
{
    public Vector2 offsetPosition;
    public RectTransform? range;
    public float maxDistance = 50;
    public float minDistance = 5;

    /// <summary>The visible part of the element, which keeps clear of the screen's <see cref="PlateFreeArea"/>s; none keeps nothing clear.</summary>
    public RectTransform? body;

    private const float SmallestScale = 0.1f;

    /// <summary>The following elements that keep clear of the screen's areas, among which nearer ones are kept clear of too.</summary>
    private static readonly List<UIFollowTarget> Bodied = [];

    /// <summary>The bodies of the elements nearer than the one being placed.</summary>
    private static readonly List<Rect> Nearer = [];

    private RectTransform m_rt = null!;
    private Transform? m_target;
    private FollowState m_state = FollowState.None;

    public Transform? Target => m_target;

    public bool Active => m_state == FollowState.Active;

    public bool Expired => m_state != FollowState.Active;

    /// <summary>How far before the camera the followed point was last seen, by which nearer plates are drawn over farther ones.</summary>
    public float Depth { get; private set; }

    /// <summary>The scale of an element whose point is that far from the camera.</summary>
    public static float ScaleAt(float distance, float minDistance = 5, float maxDistance = 50) =>
        distance < minDistance ? 1 : MathF.Max(SmallestScale, 1 - (distance / maxDistance));

    public void FollowTransform(Transform? target)
    {
        if (target is null)
        {
            m_state = FollowState.Expired;
            return;
        }

        (m_target, m_state) = (target, FollowState.Active);
        m_rt.LocalScale = Vector3.One;
    }

    public void UnFollowTransform() => m_state = FollowState.None;

    protected override void OnCreate() => m_rt = (RectTransform)Transform;

    protected override void OnEnabled() => Bodied.Add(this);

    protected override void OnDisabled() => Bodied.Remove(this);

    protected override void OnLateFrame()
    {
        if (m_state == FollowState.None)
        {
            return;
        }

        if (m_target is not { SceneObject.IsAlive: true } target)
        {
            m_state = FollowState.Expired;
            return;
        }

        if (SceneManager.mainCamera is not { } camera)
        {
            return;
        }

        var screen = camera.WorldToScreenPoint(target.Position);
        Depth = screen.Z;
        if (screen.Z < 0)
        {
            m_rt.AnchoredPosition = new Vector2(Screen.Width, Screen.Height);
            return;
        }

        var scale = ScaleAt(Vector3.Distance(camera.Transform.Position, target.Position), minDistance, maxDistance);
        m_rt.LocalScale = new Vector3(scale);
        if (range is not null)
        {
            var centre = screen.XY + (offsetPosition * Canvas.Scale);
            if (body is not null)
            {
                var half = body.Size * (Canvas.Scale * scale / 2);
                if (IsOnScreen(screen.XY))
                {
                    centre = KeptOnScreen(centre, half);
                }

                centre = PlateFreeArea.Clear(centre, half, NearerBodies());
            }

            m_rt.AnchoredPosition = range.ScreenToLocal(centre);
        }
    }

    private static bool IsOnScreen(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height;

    /// <summary>
    /// The centre nearest the given one at which a body of that half size lies wholly on the screen, so that the plate of
    /// someone standing at the edge is read whole rather than cut; a body wider than the screen keeps its centre.
    /// </summary>
    private static Vector2 KeptOnScreen(Vector2 centre, Vector2 half)
    {
        var (width, height) = ((float)Screen.Width, (float)Screen.Height);
        if (half.X * 2 <= width)
        {
            centre.X = Math.Clamp(centre.X, half.X, width - half.X);
        }

        if (half.Y * 2 <= height)
        {
            centre.Y = Math.Clamp(centre.Y, half.Y, height - half.Y);
        }

        return centre;
    }

    /// <summary>
    /// Where the elements stand whose points are nearer the camera than this one's, so that a farther plate stands beside a
    /// nearer one rather than under it; of two at one depth, the one that came first counts as the nearer.
    /// </summary>
    private List<Rect> NearerBodies()
    {
        Nearer.Clear();
        var isBefore = true;
        foreach (var other in Bodied)
        {
            if (other == this)
            {
                isBefore = false;
            }
            else if (other is { Active: true, body: { } front, SceneObject.ActiveInHierarchy: true } && other.Depth >= 0
                && (other.Depth < Depth || (other.Depth == Depth && isBefore)))
            {
                Nearer.Add(front.ScreenRect);
            }
        }

        return Nearer;
    }
}
