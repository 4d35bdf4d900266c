using System.Collections;
using Stillhunt.Engine.Device;

namespace Stillhunt.Engine.Scene;

/// <summary>
/// Work spread over frames. Its steps yield null for the next frame, a <see cref="Wait"/>, another routine, or more steps
/// to run through first. It ends when its object is deactivated or its component destroyed.
/// </summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> steps = new();
    private readonly Component owner;
    private readonly int epoch;
    private Routine? awaited;
    private double resumeTime;
    private long lastFrame;
    private bool isStopped;

    private Routine(Component owner)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        isStopped = !owner.IsAlive || !owner.SceneObject.ActiveInHierarchy;
    }

    public bool IsDone => isStopped || epoch != owner.RoutineEpoch;

    public void Stop() => isStopped = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        routine.steps.Push(steps);
        routine.Resume();
        if (!routine.IsDone)
        {
            Running.Add(routine);
        }

        return routine;
    }

    internal static void ResumeAll()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var routine = Running[i];
            if (routine.lastFrame < Clock.FrameCount && routine.resumeTime <= Clock.Elapsed && routine.awaited is not { IsDone: false })
            {
                routine.Resume();
            }
        }

        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume()
    {
        lastFrame = Clock.FrameCount;
        try
        {
            while (!IsDone && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Returns false when the step ended in a wait.</summary>
    private bool TakeStep()
    {
        var current = steps.Peek();
        if (!current.MoveNext())
        {
            steps.Pop();
            isStopped |= steps.Count == 0;
            return true;
        }

        switch (current.Current)
        {
            case IEnumerator inner: steps.Push(inner); return true;
            case Wait wait: resumeTime = Clock.Elapsed + wait.Duration; break;
            case Routine other: awaited = other; break;
        }

        return false;
    }
}
