using System.Numerics;
using Stillhunt.Client.Config;

namespace Stillhunt.Client.World;

/// <summary>A row of the camera table: an offset from the player, and the angles to start with.</summary>
public readonly record struct CameraPreset(Vector3 Offset, float Pitch, float Yaw)
{
    public const int HiderRow = 1;
    public const int SeekerRow = 2;

    /// <summary>For the free and the spectator camera when they look at a teammate.</summary>
    public const int OnlookerRow = 3;

    /// <summary>All zero when the table lacks the row.</summary>
    public static CameraPreset Of(int row) => ConfigManager.GetCustomParam<CameraSetCfgLoader>()?.GetValue(row) is { } cfg
        ? new CameraPreset(new Vector3(cfg.x, cfg.y, cfg.z), cfg.angle_x, cfg.angle_y)
        : default;
}
