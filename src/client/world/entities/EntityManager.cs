using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Makes, keeps and removes the world's entities, and hands them the server's movement messages.</summary>
public sealed partial class EntityManager : ManagerBase<EntityManager>
{
    /// <summary>The entities of the server's scene objects, by object id. Every lookup searches this table only.</summary>
    public static readonly Dictionary<long, BasicEntity> entityMap = [];

    private static readonly Dictionary<long, BasicEntity> clientEntityMap = [];
    private static readonly Dictionary<long, BasicEntity> ClientShopEntityDic = [];
    private static ModulePool? objectPool;
    private static int s_hidelayer;

    public static int HideLayer => s_hidelayer;

    public static ModulePool ObjectPool => objectPool ??= new ModulePool();

    /// <summary>Starts an entity of the object's kind, in no table yet; null when its configuration id has no kind.</summary>
    public static BasicEntity? CreateEntityFromNetObject(NetworkObject netobj)
    {
        if (EntityDefaultPropManager.GetEntityTypeByConfigID(netobj.EntityConfigID) is not { } kind)
        {
            return null;
        }

        var entity = (BasicEntity)new SceneObject(kind.Name).AddComponent(kind);
        entity.InitEntity(netobj);
        return entity;
    }

    public static BasicEntity? CreateClientEntityFromNetObject(NetworkObject netobj) => CreateIn(clientEntityMap, netobj);

    public static BasicEntity? CreatShopClientEntity(NetworkObject netobj) => CreateIn(ClientShopEntityDic, netobj);

    /// <exception cref="ArgumentException">The id has an entity already; that one stays and the newcomer is removed.</exception>
    public static void AddEntity(BasicEntity entity)
    {
        if (!entityMap.TryAdd(entity.EntityID, entity) && entityMap[entity.EntityID] != entity)
        {
            entity.Remove();
            throw new ArgumentException($"Object {entity.EntityID} has an entity already.", nameof(entity));
        }
    }

    public static void RemoveEntity(long id)
    {
        if (entityMap.Remove(id, out var entity))
        {
            entity.Remove();
        }
    }

    public static void ClearShopEntity()
    {
        foreach (var entity in ClientShopEntityDic.Values)
        {
            entity.SceneObject.SetActive(false);
        }

        RemoveAll(ClientShopEntityDic);
    }

    protected override void InitManager()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, OnExitScene);
        Forward(S2CMsgEnum.SERVER_CUSTOMMSG_MOVE, static (entity, message) => entity.DeserializeMovement(message));
        Forward(S2CMsgEnum.SERVER_CUSTOMMSG_RELOCATE, static (entity, message) => entity.DeserializeRelocate(message));
        Forward(S2CMsgEnum.SERVER_CUSTOMMSG_ROTATE, static (entity, message) => entity.DeserializeRotate(message));
        s_hidelayer = Layers.Named(LayerNames.HideLayer);
    }

    /// <summary>Hands each message of a type to the entity that it names, to be read from after the id.</summary>
    private static void Forward(S2CMsgEnum type, Action<BasicEntity, NetworkParam> read) =>
        NetworkManager.RegisterServerCustom(type, (_, message) =>
        {
            message.Position = 1;
            if (GetEntity(message.ReadNextInt64()) is { } entity)
            {
                read(entity, message);
            }
        });

    private static BasicEntity? CreateIn(Dictionary<long, BasicEntity> table, NetworkObject netobj) =>
        CreateEntityFromNetObject(netobj) is { } entity ? table[entity.EntityID] = entity : null;

    private static void OnExitScene(EventSystemEnums eventType, NetworkParam? args)
    {
        RemoveAll(entityMap);
        RemoveAll(clientEntityMap);
        objectPool?.Clear();
    }

    private static void RemoveAll(Dictionary<long, BasicEntity> table)
    {
        foreach (var entity in table.Values.ToArray())
        {
            entity.Remove();
        }

        table.Clear();
    }
}
