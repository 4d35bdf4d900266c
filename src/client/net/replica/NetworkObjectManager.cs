/*
 * Keeps the client's picture of the current scene in static state: the scene object, the objects
 * and views by id, and the main player. InitManager ties it to three signals: leaving a scene
 * resets the scene, its objects and the main player, a new connection drops the views, and a
 * custom server message rewrites a client record of the main player through OnVirtualRecord.
 * GetNetObject is the common lookup across these kinds.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Net;

/// <summary>The registry of the replica: the current scene, its objects, the views and the main player.</summary>
public sealed class NetworkObjectManager : ManagerBase<NetworkObjectManager>
{
    private const int CombatSceneType = 2;
    private const int GuideSceneType = 16;

    private static readonly Dictionary<long, NetworkObject> sceneObjects = [];
    private static readonly Dictionary<long, NetworkView> netViews = [];
    private static long mainPlayerID;
    private static NetworkObject? mainPlayerCache;
    /// <summary>
    /// Counts up, and each id is the count with the sign bit set: the first is -2147483647.
    /// </summary>
    private static int s_clientObjectInstanceID;

    public static NetworkObject NetobjScene { get; private set; } = new();

    public static long MainPlayerID => mainPlayerID;

    /// <summary>
    /// A lookup that finds nothing leaves the cache null, so later reads try again until the
    /// player's object has been added. Setting the id clears the cache too.
    /// </summary>
    public static NetworkObject? NetobjMainPlayer => mainPlayerCache ??= GetSceneObject(mainPlayerID);

    public static bool IsCombatScene => SceneRow?.SceneType == CombatSceneType;

    public static bool IsGuideScene => SceneRow?.SceneType == GuideSceneType;

    /// <summary>The current scene's row of the scene table.</summary>
    public static SceneListCfg? SceneRow => ConfigManager.GetCustomParam<SceneListCfgLoader>()?.GetConfig(NetobjScene.EntityConfigID);

    public static string? GetSceneName() => SceneRow?.AssetPath;

    public static void SetMainPlayerID(long id) => (mainPlayerID, mainPlayerCache) = (id, null);

    public static void AddSceneObject(NetworkObject added) => sceneObjects[added.EntityID] = added;

    public static void RemoveSceneObject(long id) => sceneObjects.Remove(id);

    public static NetworkObject? GetSceneObject(long id) => sceneObjects.GetValueOrDefault(id);

    public static void AddView(NetworkView view) => netViews[view.EntityID] = view;

    public static void RemoveView(long id) => netViews.Remove(id);

    public static NetworkView? GetView(long id) => netViews.GetValueOrDefault(id);

    public static NetworkView? GetView(E_VIEW_ID_DEF id) => GetView((long)id);

    /// <summary>
    /// For an item in a view the id packs two numbers: the low 32 bits are the view and the high 32
    /// the slot. So 12884901890, which is 3 times 4294967296 plus 2, means slot 3 of view 2.
    /// </summary>
    public static NetworkObject? GetNetObject(ObjectIDTypes type, long id) => type switch
    {
        ObjectIDTypes.SceneObject => GetSceneObject(id),
        ObjectIDTypes.ViewObject => GetView((int)id)?.GetViewObject(slot: (int)(id >> 32)),
        ObjectIDTypes.NetobjScene => NetobjScene,
        ObjectIDTypes.View => GetView(id),
        _ => null,
    };

    /// <summary>An object for a preview. It is entered nowhere, and its negative id never meets one of the server's.</summary>
    public static NetworkObject CreateClientObject(int configId = 0) => new(++s_clientObjectInstanceID | int.MinValue, configId);

    protected override void InitManager()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, OnExitScene);
        EventSystemManager.RegisterEvent(EventSystemEnums.ConnectedToServer, (_, _) => netViews.Clear());
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_VIRTUAL_RECORD_FINISH, OnVirtualRecord);
    }

    private static void OnExitScene(EventSystemEnums eventType, NetworkParam? args)
    {
        NetobjScene = new NetworkObject();
        sceneObjects.Clear();
        SetMainPlayerID(0);
    }

    /// <summary>Replaces a client record of the main player from a given row to its end, and then tells of every change.</summary>
    private static void OnVirtualRecord(S2CMsgEnum msgType, NetworkParam args)
    {
        // Arguments 1 to 3 are the record's name, the first row and the row width; the cells
        // follow from 4, row after row.
        const int FirstCell = 4;
        var (name, firstRow, width) = (args.GetParamString(1), args.GetInt(2), args.GetInt(3));
        if (NetobjMainPlayer is not { } player || firstRow < 0 || width < 0)
        {
            return;
        }

        using var hold = NetworkObject.HoldNotices();
        // Counted before the edits, since both the choice between overwriting and appending and
        // the surplus below refer to the old length.
        var oldCount = player.GetNetobjRecRowNum(name);
        // A width of 0 would divide by zero; it counts as no new rows, so everything from the
        // first row on is removed. An incomplete last row is dropped: 10 arguments at width 4 hold
        // 6 cells and give 1 row.
        var rowCount = width == 0 ? 0 : (args.Length - FirstCell) / width;
        for (var i = 0; i < rowCount; i++)
        {
            if (firstRow + i < oldCount)
            {
                player.SetRecordRow(name, firstRow + i, args, FirstCell + (i * width), width);
            }
            else
            {
                player.AddRecordRow(name, args, FirstCell + (i * width), width);
            }
        }

        // Each removal moves the later rows down, so the index stays the same. With 5 old rows,
        // first row 1 and 2 new rows, the surplus is 2 and index 3 is removed twice.
        for (var surplus = oldCount - firstRow - rowCount; surplus > 0; surplus--)
        {
            player.RemoveRecordRow(name, firstRow + rowCount);
        }

        player.OnClientRecordRefreshed(name);
    }
}
