/*
 * Takes a module from the pool or builds one, hands it to the entity and then raises the creation
 * event, so Component_Enable has already run when listeners hear of it.
 */
using Stillhunt.Client.Core;

namespace Stillhunt.Client.World;

/// <summary>The one way by which modules reach entities.</summary>
public static class ComponentFactory
{
    public static T Create<T>(BasicEntity entity, bool fromPool)
        where T : Module, new()
    {
        var module = fromPool ? (T)EntityManager.ObjectPool.Fetch(typeof(T)) : new T();
        module.HandTo(entity);
        EventSystemManager.RaiseEventWith(
            EventSystemEnums.CompomentCreat, NetworkData.MakeForObject(typeof(T)), NetworkData.MakeForLong(entity.EntityID));
        return module;
    }
}
