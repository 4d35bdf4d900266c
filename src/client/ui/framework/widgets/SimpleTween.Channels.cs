/*
 * Turns each channel's list of points into a path and keeps one TweenOperation per channel to
 * follow it. The setters and ConfigureFromLayout, which OnCreate calls, lead to Configure; from
 * then on every step of an operation passes its curve's value to Follow, which finds the point on
 * the path and has Apply write it to the element. Paths are kept as Vector3 whatever the channel,
 * so one set of methods serves all four.
 */
using System.Numerics;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

// A path of two points is a line; one of three is an arc through the middle point. Any other path animates nothing.
public sealed partial class SimpleTween
{
    public Curve? positionCurve;
    public List<Vector2> positions = [];
    public Curve? scaleCurve;
    public List<Vector2> scales = [];
    public Curve? alphaCurve;
    public List<float> alphas = [];
    public Curve? rotationCurve;
    public List<Vector3> rotations = [];

    /// <summary>The alpha goes to the element's image instead of its canvas group.</summary>
    public bool ImgAlpha;

    /// <summary>
    /// Indexed by the value of TweenType, so a new member needs a slot here. A path of three holds
    /// the control point in the middle, not the point that was given.
    /// </summary>
    private readonly Vector3[][] paths = [[], [], [], []];

    public void SetTweenPosition(List<Vector2>? points, Curve? curve = null) =>
        Configure(TweenType.Position, ref positions, points, positionCurve = curve ?? positionCurve, point => new Vector3(point, 0));

    /// <summary>The depth is left at 1, since pointers cannot find their way into an element that is scaled flat.</summary>
    public void SetTweenScale(List<Vector2>? points, Curve? curve = null) =>
        Configure(TweenType.Scale, ref scales, points, scaleCurve = curve ?? scaleCurve, point => new Vector3(point, 1));

    public void SetTweenAlpha(List<float>? points, Curve? curve = null) =>
        Configure(TweenType.Alpha, ref alphas, points, alphaCurve = curve ?? alphaCurve, alpha => new Vector3(alpha, 0, 0));

    public void SetTweenRotation(List<Vector3>? points, Curve? curve = null) =>
        Configure(TweenType.Rotation, ref rotations, points, rotationCurve = curve ?? rotationCurve, angles => angles);

    /// <summary>The control point that bends a quadratic curve through the middle point; that point itself when it is an end.</summary>
    private static Vector3 ControlPoint(Vector3 from, Vector3 middle, Vector3 to)
    {
        // For (0,0), (1,1), (2,0) the control point is (1,2), and the curve at half progress is
        // then 0.5 * (1,2) + 0.25 * (2,0) = (1,1), the middle point.
        var (back, ahead) = (from - middle, to - middle);
        return middle - (MathF.Sqrt(back.Length() * ahead.Length()) / 2 * (back.Normalized + ahead.Normalized));
    }

    /// <summary>
    /// Resets the channels it configures, so OnCreate must start a pending play after this call.
    /// </summary>
    private void ConfigureFromLayout()
    {
        SetTweenPosition(positions);
        SetTweenScale(scales);
        SetTweenAlpha(alphas);
        SetTweenRotation(rotations);
    }

    private void Configure<T>(TweenType type, ref List<T> stored, List<T>? points, Curve? curve, Converter<T, Vector3> widen)
    {
        // Without points or a curve with keys the channel keeps its former path and operation,
        // though the setter has already stored a new curve.
        if (points is not [_, ..] || curve is not { Keys.Length: > 0 })
        {
            return;
        }

        stored = points;
        Vector3[] path = [.. points.ConvertAll(widen)];
        paths[(int)type] = path is [var from, var middle, var to] ? [from, ControlPoint(from, middle, to), to] : path;
        // A reset channel stops and counts as done until the next start. The velocity is handed
        // over only here, so a later change to it waits for the next configuring.
        if (OperationOf(type) is { } operation)
        {
            operation.Reset(curve, velocity);
        }
        else
        {
            // The path is looked up at each step, so a new one needs no new operation.
            m_operations.Add(new TweenOperation(curve, velocity, type, progress => Follow(type, progress)));
        }
    }

    private void Follow(TweenType type, float progress)
    {
        switch (paths[(int)type])
        {
            case [var from, var to]:
                Apply(type, Vector3.Lerp(from, to, progress));
                break;
            case [var from, var control, var to]:
                // Lerp does not clamp, so a curve that rises above 1 overshoots the end.
                Apply(type, Vector3.Lerp(Vector3.Lerp(from, control, progress), Vector3.Lerp(control, to, progress), progress));
                break;
        }
    }

    private void Apply(TweenType type, Vector3 value)
    {
        switch (type)
        {
            case TweenType.Position:
                ((RectTransform)Transform).AnchoredPosition = value.XY;
                break;
            case TweenType.Scale:
                Transform.LocalScale = value;
                break;
            case TweenType.Rotation:
                Transform.LocalEulerAngles = value;
                break;
            case TweenType.Alpha when !ImgAlpha:
                GetComponent<CanvasGroup>()?.Alpha = value.X;
                break;
            case TweenType.Alpha when GetComponent<Image>() is { } image:
                image.Color = image.Color.WithAlpha(value.X);
                break;
        }
    }
}
