/*
 * Receives the server's custom messages in two stages: HandleServerCustom decodes one into a
 * pooled task and queues it, and ExecuteServerCustom, called from OnFrame, hands queued tasks to
 * the callbacks registered for their type. Recycle takes a task back once it is delivered, so a
 * callback must not hold on to the list it is lent. The queue, pool and callback map are static
 * and have no lock, so these methods rely on running on the main thread. InitManager must have
 * filled eventMap before a callback can be registered.
 */
using System.Diagnostics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

public sealed partial class NetworkManager
{
    private const int FrameBudgetMilliseconds = 3;
    private const int MaxIdleTasks = 1000;
    private const int PoolWarningThreshold = 10000;

    // The arrays are replaced, never changed, so a delivery sees the callbacks that were there when it began.
    private static readonly Dictionary<S2CMsgEnum, CustomMessageCallback[]> eventMap = [];
    private static readonly Queue<CustomMessageTask> serverCustomMsgTasks = new();
    private static readonly Stack<CustomMessageTask> pool = new();
    private static readonly Stopwatch taskStopwatch = new();
    private static long PoolFreeCount;

    public static void RegisterServerCustom(S2CMsgEnum type, CustomMessageCallback callback)
    {
        if (eventMap.TryGetValue(type, out var callbacks))
        {
            eventMap[type] = [.. callbacks, callback];
        }
        else
        {
            Log.Error($"Cannot listen for the unknown custom message {type}");
        }
    }

    public static void UnregisterServerCustom(S2CMsgEnum type, CustomMessageCallback callback)
    {
        // The last match goes, one per call: with callbacks a, b, a, removing a finds index 2 and
        // leaves a, b. An unknown type or callback changes nothing.
        if (eventMap.TryGetValue(type, out var callbacks) && Array.LastIndexOf(callbacks, callback) is >= 0 and var index)
        {
            eventMap[type] = [.. callbacks[..index], .. callbacks[(index + 1)..]];
        }
    }

    /// <summary>Starts or stops listening, so that a screen names what it hears once for both.</summary>
    public static void Listen(bool on, S2CMsgEnum type, CustomMessageCallback callback)
    {
        if (on)
        {
            RegisterServerCustom(type, callback);
        }
        else
        {
            UnregisterServerCustom(type, callback);
        }
    }

    private static void HandleServerCustom(NetReceiver reader)
    {
        int count = reader.ReadUInt16();
        var task = pool.TryPop(out var idle) ? idle : new CustomMessageTask();
        try
        {
            for (var i = 0; i < count && !reader.IsEnd; i++)
            {
                ReadCustomArg(reader, task.varList);
            }
        }
        catch (EndOfStreamException)
        {
            // A message cut short is not delivered, but its task and list are kept for the next.
            Recycle(task);
            throw;
        }

        // Element 0 is read but stays in the list, so a callback finds its first argument at index
        // 1.
        task.msgType = (S2CMsgEnum)task.varList.GetInt(0);
        serverCustomMsgTasks.Enqueue(task);
    }

    private static void ReadCustomArg(NetReceiver reader, NetworkParam list)
    {
        var value = (Param_TYPE)reader.ReadByte() switch
        {
            Param_TYPE.VTYPE_BOOL => NetworkData.MakeForBool(reader.ReadInt8() != 0),
            Param_TYPE.VTYPE_BYTE => NetworkData.MakeForByte(reader.ReadByte()),
            Param_TYPE.VTYPE_SHORT => NetworkData.MakeForInt16(reader.ReadInt16()),
            Param_TYPE.VTYPE_INT => NetworkData.MakeForInt32(reader.ReadInt32()),
            Param_TYPE.VTYPE_INT64 => NetworkData.MakeForInt64(reader.ReadInt64()),
            Param_TYPE.VTYPE_FLOAT => NetworkData.MakeForFloat(reader.ReadFloat()),
            Param_TYPE.VTYPE_DOUBLE => NetworkData.MakeForDouble(reader.ReadDouble()),
            Param_TYPE.VTYPE_STRING => NetworkData.MakeForString(reader.ReadParamString()),
            Param_TYPE.VTYPE_OBJECT => NetworkData.MakeForInt64(reader.ReadObject()),
            _ => NetworkData.None,
        };

        if (value.type != ParamType.NONE)
        {
            list.AddParam(value);
        }
    }

    /// <summary>Delivers what is queued within a time budget, so that a burst spreads over frames instead of stalling one.</summary>
    private static void ExecuteServerCustom()
    {
        taskStopwatch.Restart();
        // The count is taken once, so a message queued during this loop waits for a later call.
        for (var left = serverCustomMsgTasks.Count; left > 0; left--)
        {
            var task = serverCustomMsgTasks.Dequeue();
            // An unknown type leaves callbacks null, which becomes an empty span, so Deliver calls
            // nothing and the task is still recycled.
            var isKnown = eventMap.TryGetValue(task.msgType, out var callbacks);
            Deliver(task, callbacks);
            // Recycling clears or disposes the list, so it has to follow the last callback.
            Recycle(task);
            // Checked after a delivery, so one task gets through however slow it is. Whole
            // milliseconds are compared: 3 goes on, 4 stops and leaves the rest queued.
            if (isKnown && taskStopwatch.ElapsedMilliseconds > FrameBudgetMilliseconds)
            {
                break;
            }
        }

        taskStopwatch.Stop();
    }

    private static void Deliver(CustomMessageTask task, ReadOnlySpan<CustomMessageCallback> callbacks)
    {
        foreach (var callback in callbacks)
        {
            // A failing callback is logged, and the ones after it still run.
            try
            {
                callback(task.msgType, task.varList);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private static void Recycle(CustomMessageTask task)
    {
        if (pool.Count < MaxIdleTasks)
        {
            task.varList.Clear();
            pool.Push(task);
            return;
        }

        task.varList.Dispose();
        // Counts the lists released because 1000 tasks were already idle; the 10001st is logged
        // and the count starts over.
        if (++PoolFreeCount > PoolWarningThreshold)
        {
            Log.Error("CustomMessageTask Pool Warnning");
            PoolFreeCount = 0;
        }
    }
}
