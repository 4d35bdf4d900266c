/*
 * Carries a component through its life. SyncWithObject creates it once, when its object is first
 * active in the hierarchy, and then switches it on or off to match the object and its own Enabled;
 * End switches it off for good. Both go through SetRunning, which acts only on a change, and Call,
 * which logs what a hook throws so that the caller carries on.
 */
using Stillhunt.Engine.Device;

namespace Stillhunt.Engine.Scene;

public abstract partial class Component
{
    private bool isCreated;
    private bool isEnding;
    private Hooks hooks;

    /// <summary>Routines started under an earlier value have been stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>The hook lists that still hold this component, although it may have been disabled since it joined them.</summary>
    internal Hooks Listed { get; set; }

    internal void SyncWithObject()
    {
        if (!SceneObject.ActiveInHierarchy)
        {
            StopAllRoutines();
        }
        else if (!isCreated && !isEnding)
        {
            isCreated = true;
            hooks = Schedule.HooksOf(GetType());
            // A type without a first-frame hook counts as having had it.
            HasHadFirstFrame = (hooks & Hooks.FirstFrame) == 0;
            Call(Hooks.Create);
        }

        // Read again after OnCreate, which may itself have disabled or ended the component.
        SetRunning(isCreated && !isEnding && Enabled && SceneObject.ActiveInHierarchy);
    }

    internal void End()
    {
        if (isEnding)
        {
            return;
        }

        // Set before the hooks run, so that a nested End returns at once and a nested sync cannot
        // switch the component on again.
        isEnding = true;
        SetRunning(false);
        if (isCreated)
        {
            Call(Hooks.Destroyed);
        }

        StopAllRoutines();
        IsAlive = false;
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Frame: OnFrame(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
                case Hooks.FocusChanged: OnFocusChanged(Application.HasFocus); break;
                case Hooks.FirstFrame when !HasHadFirstFrame:
                    // Set first, so that a hook that throws is not run again.
                    HasHadFirstFrame = true;
                    OnFirstFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool running)
    {
        if (IsActiveAndEnabled == running)
        {
            return;
        }

        IsActiveAndEnabled = running;
        if (running)
        {
            Schedule.Join(this, HasHadFirstFrame ? hooks & ~Hooks.FirstFrame : hooks);
        }

        Call(running ? Hooks.Enabled : Hooks.Disabled);
    }
}
