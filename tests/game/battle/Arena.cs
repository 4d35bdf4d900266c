using System.Globalization;
using System.Numerics;
using System.Reflection;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>
/// A match without a server: the client's managers on a headless host, a scene object and a main player in the replica that
/// the test fills itself, and the player's entity standing in front of a camera. The battle panels open on it as in a match.
/// </summary>
public sealed partial class Arena : IDisposable
{
    public const long PlayerId = 7;
    public const int Gold = 100;

    private const string RoomLevel = "Lobby";
    private const int Office = 1001;
    private const int Farm = 1002;

    /// <param name="room">Stands the players in the playroom, for pictures, rather than in empty space.</param>
    /// <param name="map">Stands the players on a match map instead, among its walls and props.</param>
    public Arena(HostOptions? options = null, string model = "Role_Chef", bool room = false, string? map = null)
    {
        Host = new HeadlessHost(options ?? new HostOptions { Width = 1920, Height = 1080 });
        Preferences.SetInt(PreferenceKeys.Language, (int)GameLauncher.LanguageOf(DeviceInfo.Language));
        GameTypes.Register();
        typeof(GameEntry).GetProperty(nameof(Adverts), BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, Adverts);
        EventSystemManager.CreateInstance();
        AssetLoadManager.CreateInstance();
        PanelManager.CreateInstance();
        ConfigManager.CreateInstance();
        Host.WaitForThreads(() => ConfigManager.isDone);
        CreateManagers();
        EnterMap(map == "Farm" ? Farm : Office);
        if ((map ?? (room ? RoomLevel : null)) is { } levelName)
        {
            var level = AssetLoadManager.LoadLevelAsync(PackageNames.Scene(levelName), levelName, isAdditive: false);
            Host.WaitForThreads(() => level.IsDone);
        }

        Camera = Camera.Main ?? new SceneObject("Main Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        Camera.Transform.Position = new Vector3(0, 3.2f, 9f);
        Camera.Transform.EulerAngles = new Vector3(13, 180, 0);
        SceneManager.mainCamera = Camera;
        Player = new NetworkObject(PlayerId, EntityKinds.Player);
        Player.SetNetobjPropString(PlayerProps.Name, "Maple");
        Player.SetNetobjPropString(PlayerProps.ModelName, model);
        Player.SetNetobjPropInt(PlayerProps.Level, 4);
        Player.SetNetobjPropInt(PlayerProps.GoldCoin, Gold);
        Player.SetPropLong(PlayerProps.RGuid, 4200017L);
        NetworkObjectManager.AddSceneObject(Player);
        NetworkObjectManager.SetMainPlayerID(PlayerId);
        PlayerEntity = (PlayerEntity)EntityManager.CreateEntityFromNetObject(Player)!;
        EntityManager.AddEntity(PlayerEntity);
        Host.WaitUntil(() => PlayerEntity.IsComplete);
        PlayerEntity.SetPosition(new Vector3(0, 0, 3.5f));
        PlayerEntity.SetDirection(-Vector3.UnitZ, immediate: true);
        PlayerEntity.SceneObject.AddComponent<MovementObserver>();
        PlayerEntity.OpenComponent<PlayerInputCompoment>();
        PlayerEntity.OpenComponent<EntityMoveCompoment>();
    }

    public HeadlessHost Host { get; }

    public Billboard Adverts { get; } = new();

    public Camera Camera { get; }

    public NetworkObject Player { get; }

    public PlayerEntity PlayerEntity { get; }

    public static NetworkObject Scene => NetworkObjectManager.NetobjScene;

    public static PlayerInputCompoment Input => EntityManager.NetobjMainPlayer!.GetCompoment<PlayerInputCompoment>()!;

    /// <summary>The phase and the time that it ends in, as the server sets them.</summary>
    public void Phase(CloneState phase, int secondsLeft)
    {
        Scene.SetPropLong(SceneProps.EndCloneTime, RemoteSTimerManager.GetServerTime() + (secondsLeft * 1000L) + 500);
        Scene.SetNetobjPropInt(SceneProps.CloneState, (int)phase);
        Host.Step();
    }

    /// <summary>Another player of the match, with its entity, standing at a point.</summary>
    public PlayerEntity AddPlayer(long id, string name, PlayerCamp camp, Vector3 at, string model = "Role_Pirate")
    {
        var other = new NetworkObject(id, EntityKinds.Player);
        other.SetNetobjPropString(PlayerProps.Name, name);
        other.SetNetobjPropString(PlayerProps.ModelName, model);
        other.SetNetobjPropInt(PlayerProps.RoomCamp, (int)camp);
        other.SetNetobjPropInt(PlayerProps.Level, 3);
        NetworkObjectManager.AddSceneObject(other);
        var entity = (PlayerEntity)EntityManager.CreateEntityFromNetObject(other)!;
        EntityManager.AddEntity(entity);
        Host.WaitUntil(() => entity.IsComplete);
        entity.SetPosition(at);
        return entity;
    }

    /// <summary>Appends a row to a record of the client's copy, as the server would have filled it.</summary>
    public static void AddRow(NetworkObject owner, string record, params object[] cells)
    {
        using var row = Cells(cells);
        owner.AddRecordRow(record, row, 0, cells.Length);
    }

    /// <summary>Writes a whole row of a record of the client's copy again, as the server changes its cells.</summary>
    public static void SetRow(NetworkObject owner, string record, int index, params object[] cells)
    {
        using var row = Cells(cells);
        owner.SetRecordRow(record, index, row, 0, cells.Length);
    }

    /// <summary>A hider's row of the match records: time alive split over the three time columns.</summary>
    public static void AddHider(long rguid, string name, int level, int seconds, ObjState state, int gold = 0, int show = 1) =>
        AddRow(Scene, RecordNames.HiderObjRec, rguid, name, level, "", 1, "Role_Chef", seconds, 0, 0, 1, 0, (int)state, gold, 12, 3, show);

    public static void AddSeeker(long rguid, string name, int level, int catches, ObjState state, int gold = 0, int show = 1) =>
        AddRow(Scene, RecordNames.SeekerObjRec, rguid, name, level, "", 2, "Role_PoliceMan", 1, catches, 95, 0, 0, (int)state, gold, 20, 5, show);

    public T Open<T>(string? name = null, UILAYER layer = UILAYER.NORMAL)
        where T : UIDesignBasic
    {
        PanelManager.OpenUIDesignPanel(name ?? typeof(T).Name, layer);
        Host.Step();
        return PanelManager.GetPanel<T>(name ?? typeof(T).Name)!;
    }

    public void Dispose()
    {
        Host.Dispose();
        Disconnect();
    }

    partial void Disconnect();

    private static NetworkParam Cells(object[] cells)
    {
        var row = NetworkParam.GetCustomParam();
        foreach (var cell in cells)
        {
            switch (cell)
            {
                case long value:
                    row.AddLong(value);
                    break;
                case int value:
                    row.AddInt(value);
                    break;
                default:
                    row.AddString(Convert.ToString(cell, CultureInfo.InvariantCulture));
                    break;
            }
        }

        return row;
    }

    /// <summary>The server names the scene's map when it sends the client into it; here the replica is told directly.</summary>
    private static void EnterMap(int sceneId) =>
        typeof(NetworkObject).GetField("configID", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(Scene, sceneId);

    private static void CreateManagers()
    {
        InputManager.CreateInstance();
        NetworkManager.CreateInstance();
        NetworkManager.InstSocket(0.2f);
        NetworkObjectManager.CreateInstance();
        SceneManager.CreateInstance();
        EntityDefaultPropManager.CreateInstance();
        EventSystemManager.CreateInstance();
        EntityManager.CreateInstance();
        ImageManager.CreateInstance();
        RenderTextureManager.CreateInstance();
        AudioManager.CreateInstance();
        ChatModuleManager.CreateInstance();
        EffectManager.CreateInstance();
        RemoteSTimerManager.CreateInstance();
        GameParamManager.CreateInstance();
        ADVManager.CreateInstance();
    }
}
