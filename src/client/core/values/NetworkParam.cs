using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Core;

/// <summary>
/// The arguments of an event, a message or a panel: a list of values with a read cursor. Whoever takes one with
/// <see cref="GetCustomParam"/> disposes of it, and must not use it afterwards. The pool belongs to the main thread.
/// </summary>
public sealed partial class NetworkParam : IDisposable
{
    private const int PoolCapacity = 10000;

    private static readonly Stack<NetworkParam> parampool = [];
    private static long PoolFreeCount;

    private readonly List<NetworkData> paramBufList = [];
    private bool isIdle;

    /// <summary>The number of idle lists.</summary>
    public static int PoolCount => parampool.Count;

    public int Position { get; set; }

    public int Length => paramBufList.Count;

    public int Count => Length;

    /// <summary>Whether the cursor has nothing left to read.</summary>
    public bool IsEnd => Position >= Length;

    /// <inheritdoc cref="IsEnd"/>
    public bool IsEmpty => IsEnd;

    public static NetworkParam GetCustomParam()
    {
        var list = parampool.TryPop(out var idle) ? idle : new NetworkParam();
        list.isIdle = false;
        return list;
    }

    public bool Contains(NetworkData value) => paramBufList.Contains(value);

    public void Remove(int index) => paramBufList.RemoveAt(index);

    public void Remove(int index, int count) => paramBufList.RemoveRange(index, count);

    public void Clear()
    {
        paramBufList.Clear();
        Position = 0;
    }

    public void Reset() => Clear();

    public void Dispose()
    {
        // Pooled twice, the list would be handed to two owners at once.
        if (isIdle)
        {
            return;
        }

        isIdle = true;
        Clear();
        if (parampool.Count < PoolCapacity)
        {
            parampool.Push(this);
        }
        else if (++PoolFreeCount > PoolCapacity)
        {
            Log.Error("NetworkParam Pool Warnning");
            PoolFreeCount = 0;
        }
    }
}
