using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A set of toggles of which at most one is selected, such as a bar of tabs.</summary>
public sealed class TriggerListenerGroup : Component
{
    public TriggerListener? selectedTrigger;

    private readonly List<TriggerListener> m_triggers = [];

    public event Action<object?>? OnFinishHandler;

    /// <summary>Deselects the previous choice. It does not select the new one: <see cref="TriggerListener.DoSelect"/> does both.</summary>
    public void SelectTrigger(TriggerListener? trigger)
    {
        if (selectedTrigger != trigger && selectedTrigger is { IsAlive: true })
        {
            selectedTrigger.DoDeselect();
        }

        selectedTrigger = trigger;
    }

    public void AddTrigger(TriggerListener trigger)
    {
        if (!m_triggers.Contains(trigger))
        {
            m_triggers.Add(trigger);
        }
    }

    public void RemoveTrigger(TriggerListener trigger) => m_triggers.Remove(trigger);

    /// <summary>Hands every argument of every member to <see cref="OnFinishHandler"/>.</summary>
    [Bindable]
    public void DoFinish()
    {
        foreach (var argument in m_triggers.SelectMany(trigger => trigger.triggerArg).ToArray())
        {
            OnFinishHandler?.Invoke(argument);
        }
    }
}
