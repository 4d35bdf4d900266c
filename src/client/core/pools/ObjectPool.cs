namespace Stillhunt.Client.Core;

/// <summary>Keeps a bounded number of objects for reuse, last in first out. Threads that share a pool lock it themselves.</summary>
public sealed class ObjectPool<T>
    where T : IPoolableObject, new()
{
    private readonly QuickList<T> pool = new();
    private int poolSize;

    public ObjectPool()
        : this(10)
    {
    }

    public ObjectPool(int size) => PoolSize = size;

    /// <summary>The most objects that the pool keeps; at least 1.</summary>
    public int PoolSize
    {
        get => poolSize;
        set
        {
            poolSize = Math.Max(value, 1);
            while (pool.Count > poolSize)
            {
                pool.RemoveAt(pool.Count - 1);
            }
        }
    }

    public T Fetch()
    {
        if (pool.Count == 0)
        {
            return new T();
        }

        var latest = pool[pool.Count - 1];
        pool.RemoveAt(pool.Count - 1);
        return latest;
    }

    public void Put(T t)
    {
        t.Reset();
        if (pool.Count < poolSize)
        {
            pool.Add(t);
        }
    }

    public void Clear() => pool.Clear();
}
