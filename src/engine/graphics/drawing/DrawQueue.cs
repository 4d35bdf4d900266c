using System.Runtime.InteropServices;

namespace Stillhunt.Engine.Graphics;

/// <summary>Draw items in rising order of a key. Only their numbers are moved about, as the items are large.</summary>
public sealed class DrawQueue
{
    private readonly List<DrawItem> items = [];
    private readonly List<long> order = [];

    public int Count => items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)order[index]];

    /// <summary>Items with equal keys stay in the order in which they came.</summary>
    internal void Add(in DrawItem item, int key)
    {
        order.Add(((long)key << 32) | (uint)items.Count);
        items.Add(item);
    }

    internal void Sort() => order.Sort();

    internal void Clear()
    {
        items.Clear();
        order.Clear();
    }
}
