/*
 * Carries one row of the scene_camera_cfg table, filed under SceneID; position and angles are
 * text, so using them as numbers takes parsing.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A camera placement in a scene.</summary>
[Table("scene_camera_cfg")]
public sealed class SceneCameraCfg
{
    public int SceneID;
    public string PosX = "";
    public string PosY = "";
    public string PosZ = "";
    public string EulerX = "";
    public string EulerY = "";
    public string EulerZ = "";
}
