using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

public sealed partial class TriggerListener
{
    /// <summary>Calls the methods that a layout named, and then the listeners that code added.</summary>
    [Saved]
    public sealed class TriggerEvent
    {
        public List<MethodBinding> Bindings = [];

        private TriggerCallback[]? bound;
        private TriggerCallback? added;

        /// <summary>The bound method as a callback; null when it is not bindable or has parameters of another kind.</summary>
        public static TriggerCallback? Resolve(MethodBinding binding) =>
            binding.As<TriggerCallback>() ?? (binding.As<Action>() is { } action ? (_, _) => action() : null);

        public void AddListener(TriggerCallback listener) => added += listener;

        public void Invoke(TriggerEventType kind, SceneObject control)
        {
            foreach (var handler in bound ??= [.. Bindings.Select(Resolve).OfType<TriggerCallback>()])
            {
                handler(kind, control);
            }

            added?.Invoke(kind, control);
        }
    }
}
