/*
 * Carries one row of the effect_cfg table, which EffectCfgLoader files under ID. The asset,
 * timing, follow flags and sound sit beside a local position, rotation and scale held as
 * ready-made vectors.
 */
using System.Numerics;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A visual effect. One without a positive lifetime loops.</summary>
[Table("effect_cfg")]
public sealed class EffectCfg
{
    public int ID;
    public string AssetName = "";
    public string BindPoint = "";
    public int Delay;
    public int Lifetime;
    public bool FollowPosition;
    public bool FollowRotation;
    public bool FollowScale;
    public int FadeOutTime;
    public int Audio;
    public int Priority;
    public bool InitFollowRotation;
    public Vector3 LocalPositionVec3;
    public Vector3 LocalRotationVec3;
    public Vector3 LocalScaleVec3;
}
