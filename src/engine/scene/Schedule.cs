/*
 * Keeps a list of components for each recurring hook. HooksOf finds which hooks a type overrides,
 * Join enters a component in the matching lists, and Run calls one hook on its list and then
 * sweeps out members that no longer belong. The Listed flags on each component mirror its
 * membership, so Join and Sweep must change both together.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Scene;

/// <summary>Calls the recurring hooks, and only on the components that override them.</summary>
internal static class Schedule
{
    private static readonly (Hooks Hook, List<Component> Members)[] Lists =
        [(Hooks.FirstFrame, []), (Hooks.Frame, []), (Hooks.LateFrame, []), (Hooks.FocusChanged, [])];

    private static readonly Dictionary<Type, Hooks> Overridden = [];

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Justification)]
    public static Hooks HooksOf(Type type)
    {
        if (!Overridden.TryGetValue(type, out var hooks))
        {
            foreach (var (hook, _) in Lists)
            {
                Type[] parameters = hook == Hooks.FocusChanged ? [typeof(bool)] : [];
                // The method is found by name, Hooks.Frame giving "OnFrame", so enum members and
                // Component's methods must be renamed together. A method still declared by
                // Component itself is not overridden and adds no flag.
                var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
                hooks |= method?.DeclaringType == typeof(Component) ? Hooks.None : hook;
            }

            Overridden[type] = hooks;
        }

        return hooks;
    }

    public static void Join(Component component, Hooks hooks)
    {
        foreach (var (hook, members) in Lists)
        {
            // With hooks at 12 (FirstFrame and Frame) and Listed at 8 (Frame), only FirstFrame
            // passes, so nobody is listed twice.
            if ((hooks & hook & ~component.Listed) != 0)
            {
                component.Listed |= hook;
                members.Add(component);
            }
        }
    }

    public static void Run(Hooks wanted)
    {
        foreach (var (hook, members) in Lists)
        {
            if (hook == wanted)
            {
                CallAll(hook, members);
            }

            // The focus changes seldom, so its list is swept along with every frame.
            if (hook == wanted || (hook == Hooks.FocusChanged && wanted == Hooks.Frame))
            {
                Sweep(hook, members);
            }
        }
    }

    private static void CallAll(Hooks hook, List<Component> members)
    {
        // Whoever joins meanwhile waits for the next round, except for first frames, which follow each other at once.
        var count = members.Count;
        for (var i = 0; i < (hook == Hooks.FirstFrame ? members.Count : count); i++)
        {
            // Members may be disabled by an earlier hook in the same round, so activity is checked
            // just before each call. Other hooks wait until the member has had its first frame.
            if (members[i] is { IsActiveAndEnabled: true } member && (member.HasHadFirstFrame || hook == Hooks.FirstFrame))
            {
                member.Call(hook);
            }
        }
    }

    private static void Sweep(Hooks hook, List<Component> members)
    {
        // Survivors move forward in order: if the second of three is inactive, the third takes
        // index 1 and one entry is cut. Clearing the flag lets a dropped component join again, and
        // the first-frame list always empties.
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (member.IsActiveAndEnabled && hook != Hooks.FirstFrame)
            {
                members[kept++] = member;
            }
            else
            {
                member.Listed &= ~hook;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
