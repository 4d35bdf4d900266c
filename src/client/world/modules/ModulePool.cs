/*
 * Sorts idle modules into one queue per runtime type. Fetch reuses the oldest or builds a new one,
 * and Module.Destory brings it back through Recycle.
 */
using System.Diagnostics.CodeAnalysis;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.World;

/// <summary>Keeps destroyed modules for the next entity that needs one of their type.</summary>
public sealed class ModulePool
{
    private readonly Dictionary<Type, ComponentQueue> moduleDic = [];

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.Justification)]
    public Module Fetch(Type type)
    {
        Module module;
        if (moduleDic.TryGetValue(type, out var queue) && queue.Count > 0)
        {
            module = queue.Dequeue();
            // Destory left the id at 0 and returns at once on that value, so without a new id a
            // reused module could not be destroyed again.
            module.moduleID = IdGenerater.GenerateInstanceId();
        }
        else
        {
            module = (Module)Activator.CreateInstance(type)!;
        }

        // This flag makes Destory recycle the module instead of destroying its child object.
        module.IsFromPool = true;
        return module;
    }

    public void Recycle(Module module)
    {
        var type = module.GetType();
        if (!moduleDic.TryGetValue(type, out var queue))
        {
            moduleDic[type] = queue = new ComponentQueue(type.Name);
        }

        queue.Enqueue(module);
    }

    public void Clear()
    {
        foreach (var queue in moduleDic.Values)
        {
            queue.Destory();
        }

        moduleDic.Clear();
    }
}
