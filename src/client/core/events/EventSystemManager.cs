using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Core;

/// <summary>The event bus. The main thread listens and raises; other threads queue events for it to deliver each frame.</summary>
public sealed partial class EventSystemManager : ManagerBase<EventSystemManager>
{
    private static readonly Dictionary<EventSystemEnums, List<GameEventCallback>> eventMap = [];
    private static readonly Lock eventLock = new();

    public static void RegisterEvent(EventSystemEnums eventType, GameEventCallback callback)
    {
        lock (eventLock)
        {
            eventMap[eventType].Add(callback);
        }
    }

    /// <summary>Removes the most recently added listener that equals the given one.</summary>
    public static void UnregisterEvent(EventSystemEnums eventType, GameEventCallback callback)
    {
        lock (eventLock)
        {
            var listeners = eventMap[eventType];
            if (listeners.LastIndexOf(callback) is >= 0 and var index)
            {
                listeners.RemoveAt(index);
            }
        }
    }

    /// <summary>Starts or stops listening, so that a screen names what it hears once for both.</summary>
    public static void Listen(bool on, EventSystemEnums eventType, GameEventCallback callback)
    {
        if (on)
        {
            RegisterEvent(eventType, callback);
        }
        else
        {
            UnregisterEvent(eventType, callback);
        }
    }

    /// <summary>Calls the listeners at once. One that throws is logged, and those after it miss this event.</summary>
    public static void RaiseEvent(EventSystemEnums eventType, NetworkParam? args = null)
    {
        var listeners = eventMap[eventType];
        try
        {
            // By position, because a listener may add or remove listeners.
            for (var i = 0; i < listeners.Count; i++)
            {
                listeners[i](eventType, args);
            }
        }
        catch (Exception exception)
        {
            Log.Info($"************************************{eventType}");
            Log.Error($"event error-----------{eventType}");
            Log.Exception(exception);
        }
    }

    /// <summary>Raises an event whose pooled list holds the given values.</summary>
    public static void RaiseEventWith(EventSystemEnums eventType, params ReadOnlySpan<NetworkData> values)
    {
        using var args = NetworkParam.GetCustomParam();
        foreach (var value in values)
        {
            args.Add(value);
        }

        RaiseEvent(eventType, args);
    }

    protected override void InitManager()
    {
        foreach (var eventType in Enum.GetValues<EventSystemEnums>())
        {
            eventMap[eventType] = [];
        }
    }
}
