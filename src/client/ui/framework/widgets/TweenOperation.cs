using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>One channel of a <see cref="SimpleTween"/>: it runs along a curve and hands each value on.</summary>
public sealed class TweenOperation(Curve curve, float velocity, TweenType type, Action<float> m_tweenFun)
{
    private Curve m_aniCurve = curve;
    private float m_velocity = velocity;
    private bool m_reverse;
    private float m_counterTween;
    private bool m_isRun;

    public TweenType tweenType => type;

    public bool isDone => !m_isRun;

    public void Play() => (m_reverse, m_isRun, m_counterTween) = (false, true, 0);

    public void ReversePlay() => (m_reverse, m_isRun, m_counterTween) = (true, true, 0);

    public void Pause() => m_isRun = false;

    public void Connitue() => m_isRun = true;

    public void Reset() => (m_isRun, m_counterTween) = (false, 0);

    public void Reset(Curve newCurve, float newVelocity)
    {
        (m_aniCurve, m_velocity) = (newCurve, newVelocity);
        Reset();
    }

    /// <summary>One step. The one after the curve has run out applies the exact end value.</summary>
    public void UpdateTween()
    {
        if (m_isRun && !isFinish())
        {
            m_counterTween += Clock.DeltaTime / m_velocity;
            m_tweenFun(m_aniCurve.Evaluate(m_reverse ? m_aniCurve.Duration - m_counterTween : m_counterTween));
        }
    }

    /// <summary>Stops at the end value if the curve has run out, and says whether it has.</summary>
    public bool isFinish()
    {
        if (m_counterTween <= m_aniCurve.Duration)
        {
            return false;
        }

        m_isRun = false;
        m_tweenFun(m_reverse ? 0 : 1);
        return true;
    }
}
