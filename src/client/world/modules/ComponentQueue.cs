/*
 * Wraps a first-in, first-out queue and the name given to it; Dequeue throws when the queue is
 * empty, so ModulePool checks Count first.
 */
namespace Stillhunt.Client.World;

/// <summary>The pooled modules of one type, oldest first.</summary>
public sealed class ComponentQueue(string name)
{
    private readonly Queue<Module> moduel_queue = new();

    public string moduel_name => name;

    public int Count => moduel_queue.Count;

    public void Enqueue(Module module) => moduel_queue.Enqueue(module);

    public Module Dequeue() => moduel_queue.Dequeue();

    public void Destory() => moduel_queue.Clear();
}
