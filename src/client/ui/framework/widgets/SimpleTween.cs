using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Animates an element's position, scale, alpha and rotation along short paths; a curve gives each its time and easing.</summary>
public sealed partial class SimpleTween : Component
{
    /// <summary>Play each time the element appears.</summary>
    public bool Immediately;

    /// <summary>Divides the frame time: 2 takes twice as long.</summary>
    public float velocity = 1;

    /// <summary>The direction of the running play, or of the next automatic one.</summary>
    public bool reverse;
    public bool loop;

    /// <summary>A layout's listeners to the three events.</summary>
    public MethodBinding? BeginBinding;
    public MethodBinding? LoopFinishBinding;
    public MethodBinding? FinishBinding;

    private readonly List<TweenOperation> m_operations = [];

    /// <summary>At every start, those of a loop's later passes included.</summary>
    public event Action? OnBegin;

    public event Action? onLoopFinish;

    public event Action? onFinish;

    public bool IsRun { get; private set; }

    /// <summary>Ignored while a play is running.</summary>
    [Bindable]
    public void Play() => Start(backwards: false);

    [Bindable]
    public void ReversePlay() => Start(backwards: true);

    public void Pause()
    {
        IsRun = false;
        m_operations.ForEach(static operation => operation.Pause());
    }

    public void Connitue()
    {
        IsRun = true;
        m_operations.ForEach(static operation => operation.Connitue());
    }

    public void Reset()
    {
        IsRun = false;
        m_operations.ForEach(static operation => operation.Reset());
        if (alphas.Count > 0)
        {
            GetComponent<CanvasGroup>()?.Alpha = alphas[0];
        }
    }

    /// <summary>Advances one channel by a step; true when it has ended or does not exist.</summary>
    public bool ExecuteTween(TweenType type)
    {
        var operation = OperationOf(type);
        operation?.UpdateTween();
        return operation?.isDone ?? true;
    }

    protected override void OnCreate()
    {
        OnBegin = BeginBinding?.As<Action>() + OnBegin;
        onLoopFinish = LoopFinishBinding?.As<Action>() + onLoopFinish;
        onFinish = FinishBinding?.As<Action>() + onFinish;
        ConfigureFromLayout();

        // A play asked for before the element was first shown found no channels to start.
        if (IsRun)
        {
            StartOperations();
        }
    }

    protected override void OnEnabled()
    {
        if (Immediately)
        {
            Start(reverse);
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsRun)
        {
            return;
        }

        m_operations.ForEach(static operation => operation.UpdateTween());
        if (m_operations.TrueForAll(static operation => operation.isDone))
        {
            End();
        }
    }

    private void Start(bool backwards)
    {
        if (!IsRun)
        {
            (IsRun, reverse) = (true, backwards);
            StartOperations();
            OnBegin?.Invoke();
        }
    }

    private void StartOperations() =>
        m_operations.ForEach(reverse ? static operation => operation.ReversePlay() : static operation => operation.Play());

    private void End()
    {
        IsRun = false;
        if (loop)
        {
            onLoopFinish?.Invoke();
            Start(reverse);
        }
        else
        {
            onFinish?.Invoke();
            reverse = false;
        }
    }

    private TweenOperation? OperationOf(TweenType type) => m_operations.Find(operation => operation.tweenType == type);
}
