using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>One behaviour of an entity. Modules are pooled, so a module sets itself up anew for each entity that gets it.</summary>
public abstract class Module
{
    private BasicEntity? parent_entity;
    private SceneObject? module_go;

    /// <summary>0 once the module is destroyed.</summary>
    public long moduleID { get; internal set; } = IdGenerater.GenerateInstanceId();

    public bool IsFromPool { get; internal set; }

    public bool IsEnable { get; private set; }

    /// <summary>The owner. No hook runs while the module waits in the pool without one.</summary>
    public BasicEntity Entity => parent_entity!;

    /// <summary>The module has been handed to an entity.</summary>
    public virtual void Component_Enable()
    {
    }

    /// <summary>Subscribes to events, messages and changes.</summary>
    public virtual void Component_Register()
    {
    }

    /// <summary>Undoes <see cref="Component_Register"/>, and is harmless when that has not run.</summary>
    public virtual void Component_UnRegister()
    {
    }

    /// <summary>Each frame, while the module is enabled and its entity is complete.</summary>
    public virtual void Update()
    {
    }

    /// <summary>The module is about to leave its entity.</summary>
    public virtual void Component_Destory()
    {
    }

    public void Enable()
    {
        if (!IsEnable)
        {
            IsEnable = true;
            Component_UnRegister();
            Component_Register();
            EventSystemManager.RaiseEvent(EventSystemEnums.CompomentEnable);
        }
    }

    public void DisEnable()
    {
        if (IsEnable)
        {
            IsEnable = false;
            EventSystemManager.RaiseEvent(EventSystemEnums.CompomentDisbale);
            Component_UnRegister();
        }
    }

    public void Destory()
    {
        if (moduleID == 0)
        {
            return;
        }

        Component_UnRegister();
        Component_Destory();
        (moduleID, IsEnable, parent_entity) = (0, false, null);
        if (IsFromPool)
        {
            EntityManager.ObjectPool.Recycle(this);
        }
        else
        {
            module_go?.Destroy();
        }
    }

    internal void HandTo(BasicEntity entity)
    {
        parent_entity = entity;
        if (module_go is not { IsAlive: true })
        {
            module_go = entity.SceneObject.AddChild($"_{GetType().Name}");
            module_go.AddComponent<CompomentView>();
        }

        Component_Enable();
    }
}
