using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Knows the kind of entity for each configuration id, and the defaults of replicated objects.</summary>
public sealed class EntityDefaultPropManager : ManagerBase<EntityDefaultPropManager>
{
    private static readonly Dictionary<int, Type> m_entityTypeMap = [];

    public static Type? GetEntityTypeByConfigID(int configId) => m_entityTypeMap.GetValueOrDefault(configId);

    /// <summary>No kind has default properties: the server sends all that it means.</summary>
    public static object? GetDefaultProperty(int configId, string propName) => null;

    /// <summary>No record has default rows.</summary>
    public static List<List<NetworkData>?>? GetDefaultRecord(string recordName, int id) => null;

    protected override void InitManager()
    {
        m_entityTypeMap[EntityKinds.Player] = typeof(PlayerEntity);
        m_entityTypeMap[EntityKinds.Thrown] = typeof(NpcEntity);
        m_entityTypeMap[EntityKinds.Pickup] = typeof(ItemEntity);
        m_entityTypeMap[EntityKinds.Preview] = typeof(ClientEntity);
    }
}
