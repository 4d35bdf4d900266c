/*
 * Keeps three tables in step: the child in each slot, the slot of each child, and the total amount
 * per config id. Place and TakeOut maintain the first two, and AddToTotal the third. While a child
 * is in the view, OnChildChanged listens to its properties, so a new Amount corrects the total
 * without the child being placed again. View listeners are called after the tables have been
 * updated.
 */
using Stillhunt.Client.Core;

namespace Stillhunt.Client.Net;

/// <summary>A replicated container, such as the tool box: slots numbered from 1, each holding a stack of one item.</summary>
public sealed class NetworkView(long viewId, int capacity) : NetworkObject(viewId)
{
    private const string Amount = "Amount";

    /// <summary>
    /// Index 0 stays unused, because slots start at 1: a capacity of 20 makes 21 entries and a
    /// maxnum of 20.
    /// </summary>
    private readonly NetworkObject?[] viewcontainer = new NetworkObject?[capacity + 1];
    private readonly Dictionary<NetworkObject, int> viewpositionMap = [];
    private readonly Dictionary<int, int> viewconfigCounting = [];
    private List<NetViewChangeCallback>? viewChangeCallbackList;

    public int maxnum => viewcontainer.Length - 1;

    public NetworkObject? GetViewObject(int slot) => IsSlot(slot) ? viewcontainer[slot] : null;

    /// <summary>The lowest slot that holds an item, or -1.</summary>
    public int IndexOf(int configId)
    {
        // The map is not ordered by slot, so the whole of it is searched; -1 doubles as the mark
        // for nothing found yet.
        var lowest = -1;
        foreach (var (child, slot) in viewpositionMap)
        {
            if (child.EntityConfigID == configId && (lowest < 0 || slot < lowest))
            {
                lowest = slot;
            }
        }

        return lowest;
    }

    /// <summary>How many of an item there are, over all its stacks.</summary>
    public int GetObjNumByid(int configId) => viewconfigCounting.GetValueOrDefault(configId);

    public void AddViewObject(int slot, NetworkObject child)
    {
        if (!IsSlot(slot))
        {
            return;
        }

        // A previous occupant leaves first, so that its amount and its listener go with it.
        // Listeners of the view hear only of the Add.
        TakeOut(slot);
        child.RegisterNetobjPropChanged(OnChildChanged);
        Place(slot, child);
        // Reading the amount also stores the default 1 in a child that has none. A later Amount of
        // 5 then arrives with 1 as the old value and adds 4, which makes 5 and not 6.
        AddToTotal(child, child.GetPropInt(Amount, 1));
        Notify(QorNetViewChangeTypes.Add, slot, -1, child);
    }

    public void RemoveViewObject(int slot)
    {
        if (TakeOut(slot) is { } child)
        {
            Notify(QorNetViewChangeTypes.Remove, slot, -1, child);
        }
    }

    public void MoveViewObject(int from, int to)
    {
        if (!IsSlot(from) || !IsSlot(to) || from == to)
        {
            return;
        }

        // Remembered before Place overwrites the slot. Either slot may be empty, and the totals
        // stay as they are because nothing enters or leaves the view.
        var displaced = viewcontainer[to];
        Place(to, viewcontainer[from]);
        Place(from, displaced);
        Notify(QorNetViewChangeTypes.Move, from, to, null);
    }

    public void RegisterNetobjjViewChange(NetViewChangeCallback callback) => (viewChangeCallbackList ??= new(5)).Add(callback);

    public void UnregisterNetobjViewChanged(NetViewChangeCallback callback) => viewChangeCallbackList?.Remove(callback);

    /// <summary>Starts or stops listening, so that a screen names what it hears once for both.</summary>
    public void ListenToView(bool on, NetViewChangeCallback callback)
    {
        if (on)
        {
            RegisterNetobjjViewChange(callback);
        }
        else
        {
            UnregisterNetobjViewChanged(callback);
        }
    }

    private bool IsSlot(int slot) => slot >= 1 && slot <= maxnum;

    private void Place(int slot, NetworkObject? child)
    {
        viewcontainer[slot] = child;
        if (child is not null)
        {
            viewpositionMap[child] = slot;
        }
    }

    private NetworkObject? TakeOut(int slot)
    {
        if (GetViewObject(slot) is not { } child)
        {
            return null;
        }

        child.UnregisterNetobjPropChanged(OnChildChanged);
        viewcontainer[slot] = null;
        viewpositionMap.Remove(child);
        // The deduction is capped at the current total, so a positive amount cannot take it below
        // zero: with an Amount of 5 and a total of 3, it takes off 3.
        AddToTotal(child, -Math.Min(child.GetPropInt(Amount, 1), GetObjNumByid(child.EntityConfigID)));
        return child;
    }

    private void OnChildChanged(NetworkObject child, string name, NetworkData old, NetworkData value)
    {
        if (name == Amount)
        {
            // Only the difference is added, since the total may include other stacks of the same
            // item: from 3 to 5 adds 2.
            AddToTotal(child, value.GetInt() - old.GetInt());
        }
    }

    private void AddToTotal(NetworkObject child, int change) =>
        viewconfigCounting[child.EntityConfigID] = GetObjNumByid(child.EntityConfigID) + change;

    /// <summary>
    /// View listeners are called at once, even while property and record notices are held.
    /// </summary>
    private void Notify(QorNetViewChangeTypes change, int first, int second, NetworkObject? child)
    {
        for (var i = 0; i < viewChangeCallbackList?.Count; i++)
        {
            viewChangeCallbackList[i](this, change, first, second, child);
        }
    }
}
