using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Net;

public sealed partial class NetworkManager
{
    /// <summary>A scene that is an instance of another names that one here.</summary>
    private const string MainSceneProperty = "MainID";

    /// <summary>Seven floats and an integer of motion state, which this client takes from the move messages instead.</summary>
    private const int UnusedMotionWords = 8;

    private static void HandleEnterScene(NetReceiver reader)
    {
        // A scene sent by a connection that has ended since would wait for ever for a player that nobody sends.
        if (!Connected)
        {
            Log.Warning("A scene change of a closed connection is dropped");
            return;
        }

        var mainPlayerId = reader.ReadInt64();
        var sceneId = reader.ReadInt32();
        int count = reader.ReadUInt16();

        // The properties decide which scene to load, and the change replaces the scene object: they are read twice.
        var propertiesStart = reader.Position;
        var leaving = NetworkObjectManager.NetobjScene;
        leaving.SetNetobjPropInt(MainSceneProperty, 0);
        leaving.SetNetobjProps(reader, count);
        var targetId = leaving.GetPropInt(MainSceneProperty) is > 0 and var mainId ? mainId : sceneId;

        SceneManager.ChangeScene(targetId);

        reader.Seek(propertiesStart);
        NetworkObjectManager.NetobjScene.configID = targetId;
        NetworkObjectManager.NetobjScene.SetNetobjProps(reader, count);
        NetworkObjectManager.SetMainPlayerID(mainPlayerId);
    }

    private static void HandleAddSceneObject(NetReceiver reader) => AddSceneObject(reader);

    private static void HandleAddMultiSceneObject(NetReceiver reader)
    {
        for (int left = reader.ReadUInt16(); left > 0 && !reader.IsEnd; left--)
        {
            if (!AddSceneObject(reader))
            {
                return;
            }
        }
    }

    /// <summary>False when the properties could not be read to their end, so that nothing after them can be found.</summary>
    private static bool AddSceneObject(NetReceiver reader)
    {
        var added = new NetworkObject(reader.ReadInt64(), reader.ReadInt32());
        var position = new Vector3(reader.ReadFloat(), reader.ReadFloat(), reader.ReadFloat());
        var facing = reader.ReadFloat();
        for (var i = 0; i < UnusedMotionWords; i++)
        {
            reader.ReadInt32();
        }

        var isWhole = ApplyProperties(added, reader);
        if (EntityManager.CreateEntityFromNetObject(added) is not { } entity)
        {
            Log.Error($"Create entity failed. object id: {added.EntityID} , config id: {added.EntityConfigID}");
            return isWhole;
        }

        // Of two entities with one id the first stays, so the object that it listens to must stay too.
        if (NetworkObjectManager.GetSceneObject(added.EntityID) is null)
        {
            NetworkObjectManager.AddSceneObject(added);
        }

        entity.SetPosition(position);
        entity.SetDirection(facing, true);
        EntityManager.AddEntity(entity);
        return isWhole;
    }

    private static void HandleRemoveSceneObject(NetReceiver reader)
    {
        var id = reader.ReadInt64();
        EntityManager.RemoveEntity(id);
        NetworkObjectManager.RemoveSceneObject(id);
    }

    private static void HandleRemoveMultiSceneObject(NetReceiver reader)
    {
        for (int left = reader.ReadUInt16(); left > 0 && !reader.IsEnd; left--)
        {
            HandleRemoveSceneObject(reader);
        }
    }
}
