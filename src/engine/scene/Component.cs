using System.Collections;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

/// <summary>A behaviour or a piece of data on a scene object. The engine calls its hooks; one that throws is logged.</summary>
public abstract partial class Component
{
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>The name of the scene object.</summary>
    public string Name => SceneObject.Name;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    [Saved]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                SyncWithObject();
            }
        }
    } = true;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class => SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>()
        where T : class => SceneObject.GetComponentInParent<T>();

    /// <summary>Runs the steps up to their first wait; nothing runs when the object is not active.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Graveyard.Add(this);

    public void RemoveNow()
    {
        End();
        SceneObject.Remove(this);
    }

    /// <summary>Once, when the component is first on an active object, whether or not it is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's <see cref="OnFrame"/>, the routines and the animation of this frame.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, at the end, if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The window gained or lost the user's attention.</summary>
    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }
}
