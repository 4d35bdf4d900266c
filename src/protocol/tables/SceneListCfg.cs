using System.Numerics;

namespace Stillhunt.Protocol.Tables;

/// <summary>A scene that the server can send the player to.</summary>
[Table("scene_list_cfg")]
public sealed class SceneListCfg
{
    public string Name = "";

    /// <summary>The name of the scene asset, and the text key of the scene's name.</summary>
    public string AssetPath = "";

    public int BGM;

    /// <summary>0 and 1 are lobbies, 2 is a match map, 16 the tutorial.</summary>
    public int SceneType;

    public int ReliveType;
    public int ReliveCount;
    public int Portal;
    public string Map = "";
    public string ZhuScene = "";
    public int MapLine;
    public int MainScene;
    public int LockTask;
    public string MapLock = "";
    public int LevelTask;
    public int NextLockTask;
    public int ProtectLevel;
    public string ShowPicture = "";

    /// <summary>Two opposite corners of what the mini-map covers: "x,z;x,z".</summary>
    public string WorldPos = "";

    public int sceneID;
    public List<Vector3> worldPostionlist = [];
    public List<Vector3> mapPostionlist = [];
    public List<Vector3> targetposlist = [];
    public string[]? showLanguage;
    public int IsSendLocation;
    public int IsCalled;
    public float TargetRange;
    public float DropHeight;
    public float MaxH;
    public float MinH;
    public int MaxPlayers;

    /// <summary>The mini-map's sprite and its size in interface units: "name;width,height".</summary>
    public string MapAsset = "";
}
