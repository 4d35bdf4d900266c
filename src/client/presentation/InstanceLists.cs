namespace Stillhunt.Client.Presentation;

/// <summary>
/// What the lists of sounds and of effects have in common. An instance moves between the live list and the pool in its
/// own node, so a replay allocates nothing.
/// </summary>
internal static class InstanceLists
{
    public static LinkedListNode<T>? FindOldest<T>(this LinkedList<T> list, int id)
        where T : IPooledInstance
    {
        var node = list.First;
        while (node is not null && node.Value.Id != id)
        {
            node = node.Next;
        }

        return node;
    }

    public static LinkedListNode<T>? TakeOldest<T>(this LinkedList<T> pool, int id)
        where T : IPooledInstance
    {
        var node = pool.FindOldest(id);
        if (node is not null)
        {
            pool.Remove(node);
        }

        return node;
    }

    /// <summary>Moves a finished instance from its list into the pool, whose oldest entry makes room when it is full.</summary>
    public static void Retire<T>(this LinkedList<T> pool, LinkedListNode<T> node, int capacity)
        where T : IPooledInstance
    {
        node.List!.Remove(node);
        if (!node.Value.IsReusable)
        {
            node.Value.Destroy();
            return;
        }

        pool.AddLast(node);
        if (pool.Count > capacity)
        {
            pool.First!.Value.Destroy();
            pool.RemoveFirst();
        }
    }

    public static void DestroyAll<T>(this LinkedList<T> list)
        where T : IPooledInstance
    {
        foreach (var instance in list)
        {
            instance.Destroy();
        }

        list.Clear();
    }
}
