using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Animation;

/// <summary>
/// Plays a controller's states on the parts below its object. It starts from the first state whenever it is enabled.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorCulling Culling;

    /// <summary>Whether clips may move the animator's own object as well as the parts below it.</summary>
    public bool ApplyRootMotion = true;

    private readonly HashSet<string> trueParameters = [];
    private readonly Dictionary<string, Action?> eventHandlers = [];
    private AnimatorState[] states = [];
    private Rig? rig;
    private AnimatorState? state;
    private float time;
    private float fadeSeconds;

    [Saved]
    public AnimatorController? Controller { get; set; }

    public void SetBool(string parameter, bool value)
    {
        if (value)
        {
            trueParameters.Add(parameter);
        }
        else
        {
            trueParameters.Remove(parameter);
        }
    }

    /// <summary>True from the moment that a fade into the state begins.</summary>
    public bool IsInState(string name) => Bind() && state!.Name == name;

    /// <summary>
    /// Fades into a state over the given share of its clip. A state that the controller lacks is ignored, and so is a loop that
    /// is already playing, which a caller may therefore ask for every frame.
    /// </summary>
    public void CrossFade(string name, float normalisedTime)
    {
        if (Bind() && Find(name) is { } next && !(next == state && next.Clip.Loops))
        {
            Enter(next, normalisedTime * next.Clip.Length);
        }
    }

    protected override void OnDisabled()
    {
        if (state is not null)
        {
            (state, time, fadeSeconds) = (states[0], 0, 0);
        }
    }

    protected override void OnFrame()
    {
        if (!Bind())
        {
            return;
        }

        TakeTransition();
        var clip = state!.Clip;
        float before = time;
        time += Clock.DeltaTime;
        if (Culling == AnimatorCulling.None || rig!.WasSeenLately())
        {
            rig!.Pose(clip, clip.Loops ? time % clip.Length : time, time < fadeSeconds ? time / fadeSeconds : 1, ApplyRootMotion);
        }

        RaiseEvents(clip, before, time);
    }

    /// <summary>Catches up with a change of controller, and tells whether there is anything to play.</summary>
    private bool Bind()
    {
        var current = Controller?.States ?? [];
        if (current != states)
        {
            rig?.Relax(ApplyRootMotion);
            states = current;
            rig = new Rig(Transform, states);
            (state, time, fadeSeconds) = (states.FirstOrDefault(), 0, 0);
        }

        return state is not null;
    }

    private void TakeTransition()
    {
        foreach (var transition in state!.Transitions)
        {
            bool isDue = time >= transition.AfterPlays * state.Clip.Length;
            bool isAllowed = transition.Parameter.Length == 0 || trueParameters.Contains(transition.Parameter) == transition.Value;
            if (isDue && isAllowed && Find(transition.Target) is { } next)
            {
                Enter(next, transition.FadeSeconds);
                return;
            }
        }
    }

    private void Enter(AnimatorState next, float fade)
    {
        rig!.BeginFade();
        (state, time, fadeSeconds) = (next, 0, fade);
    }

    private AnimatorState? Find(string name)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name == name)
            {
                return candidate;
            }
        }

        return null;
    }

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        foreach (var clipEvent in clip.Events)
        {
            float laps = clip.Loops ? MathF.Ceiling((from - clipEvent.Time) / clip.Length) : 0;
            float due = clipEvent.Time + laps * clip.Length;
            if (from <= due && due < to)
            {
                HandlerOf(clipEvent.Method)?.Invoke();
            }
        }
    }

    private Action? HandlerOf(string method)
    {
        if (!eventHandlers.TryGetValue(method, out var handler))
        {
            foreach (var component in SceneObject.Components)
            {
                handler += new MethodBinding(component, method).As<Action>();
            }

            eventHandlers[method] = handler;
        }

        return handler;
    }
}
