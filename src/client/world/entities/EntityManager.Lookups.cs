/*
 * Finds entities in entityMap, either directly by object id or by scanning all of them for a
 * property value or a predicate. Nothing is cached, so the main player is looked up anew by its
 * current id on each call.
 */
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

public sealed partial class EntityManager
{
    public static PlayerEntity? NetobjMainPlayer => GetMainPlayerEntity();

    public static PlayerEntity? GetMainPlayerEntity() => GetEntity<PlayerEntity>(NetworkObjectManager.MainPlayerID);

    /// <summary>
    /// The test goes by id, so a client-made entity that shares the main player's id must be ruled
    /// out: while clientEntityMap holds that id, the answer is false.
    /// </summary>
    public static bool IsMainPlayer(BasicEntity? entity) =>
        entity is { EntityID: not 0 and var id } && id == NetworkObjectManager.MainPlayerID && !clientEntityMap.ContainsKey(id);

    public static BasicEntity? GetEntity(long id) => entityMap.GetValueOrDefault(id);

    public static T? GetEntity<T>(long id)
        where T : BasicEntity => GetEntity(id) as T;

    /// <summary>
    /// Zero gets null without a search, so it cannot match an entity whose property reads 0.
    /// </summary>
    public static BasicEntity? GetEntityByRguid(long rguid) => rguid == 0 ? null : FindEntityByRguid<BasicEntity>(rguid);

    public static T? FindEntityByRguid<T>(long rguid)
        where T : BasicEntity => FindEntityByProp<T>(PlayerProps.RGuid, rguid);

    public static T? FindEntityByProp<T>(string propName, long value)
        where T : BasicEntity
    {
        foreach (var entity in entityMap.Values)
        {
            if (entity is T found && entity.EntityNetobj.GetPropLong(propName) == value)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Appends the matches. With a limit it returns how many it appended; without one, always 0.</summary>
    public static int FindEntities<T>(List<T> found, Predicate<BasicEntity> matches, int maxCount = 0)
        where T : BasicEntity
    {
        var count = 0;
        foreach (var entity in entityMap.Values)
        {
            if (entity is T match && matches(entity))
            {
                found.Add(match);
                // Counting happens only under a limit: of three matches, a limit of 2 appends two
                // and returns 2, while no limit appends three and returns 0.
                if (maxCount > 0 && ++count == maxCount)
                {
                    break;
                }
            }
        }

        return count;
    }
}
