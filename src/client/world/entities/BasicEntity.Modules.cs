namespace Stillhunt.Client.World;

public abstract partial class BasicEntity
{
    private readonly OrderedDictionary<Type, Module> compomentDic = [];

    /// <summary>A copy of the table for one round of updates, during which modules may open and remove one another.</summary>
    private readonly List<Module> updating = [];

    private CameraCompomentType cameraCompomentType = CameraCompomentType.Free;

    public CameraCompomentType CurCameraCompoment => cameraCompomentType;

    /// <summary>Enables the entity's module of a type, first getting one when it has none.</summary>
    public T OpenComponent<T>()
        where T : Module, new()
    {
        var module = GetCompoment<T>() ?? ComponentFactory.Create<T>(this, fromPool: true);
        compomentDic[typeof(T)] = module;
        module.Enable();
        return module;
    }

    public void CloseComponent<T>()
        where T : Module => GetCompoment<T>()?.DisEnable();

    public void RemoveCompoment<T>()
        where T : Module
    {
        GetCompoment<T>()?.Destory();
        compomentDic.Remove(typeof(T));
    }

    public T? GetCompoment<T>()
        where T : Module => compomentDic.TryGetValue(typeof(T), out var module) ? (T)module : null;

    public T? GetCustomParam<T>()
        where T : Module => GetCompoment<T>();

    /// <summary>Chooses who drives the main camera. The seeker's camera is never closed: it rests unless it is the choice.</summary>
    public void SetCamer(CameraCompomentType type)
    {
        cameraCompomentType = type;
        switch (type)
        {
            case CameraCompomentType.Hider:
                CloseComponent<CameraCompoment_Two>();
                CloseComponent<DieCameraCompoment>();
                OpenComponent<CameraCompoment>();
                break;
            case CameraCompomentType.Captors:
                CloseComponent<CameraCompoment>();
                CloseComponent<CameraCompoment_Two>();
                CloseComponent<DieCameraCompoment>();
                OpenComponent<ThridCamearComponent>();
                break;
            case CameraCompomentType.Free:
                CloseComponent<CameraCompoment>();
                CloseComponent<DieCameraCompoment>();
                OpenComponent<CameraCompoment_Two>();
                break;
            case CameraCompomentType.Die:
                OpenComponent<DieCameraCompoment>();
                CloseComponent<CameraCompoment>();
                CloseComponent<CameraCompoment_Two>();
                break;
        }
    }

    private void UpdateModules()
    {
        updating.Clear();
        foreach (var (_, module) in compomentDic)
        {
            updating.Add(module);
        }

        foreach (var module in updating)
        {
            if (module.IsEnable && module.Entity == this)
            {
                module.Update();
            }
        }
    }

    private void DestroyModules()
    {
        foreach (var module in compomentDic.Values.ToArray())
        {
            module.Destory();
        }

        // They are back in the pool and may soon belong to another entity.
        compomentDic.Clear();
    }
}
