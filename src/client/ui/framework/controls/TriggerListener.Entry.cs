using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

public sealed partial class TriggerListener
{
    /// <summary>The callbacks for one kind of event.</summary>
    [Saved]
    public sealed class Entry
    {
        public TriggerEventType eventID = TriggerEventType.PointerClick;
        public TriggerEvent callback = new();

        private readonly HashSet<(TriggerEventType, TriggerCallback)> calls = [];

        /// <summary>Adds the listener, unless the same method of the same object was added for that kind before.</summary>
        public void AddEventListener(TriggerEventType kind, TriggerCallback listener)
        {
            if (calls.Add((kind, listener)))
            {
                callback.AddListener(listener);
            }
        }

        public void Invoke(TriggerEventType kind, SceneObject control) => callback.Invoke(kind, control);
    }
}
