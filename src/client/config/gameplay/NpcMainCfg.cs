/*
 * Carries one row of the npc_main_cfg table: model, movement, damage and collision sizes as plain
 * fields. NpcMianCfgLoader files the rows under ID, so Name serves only as data.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A kind of non-player character.</summary>
[Table("npc_main_cfg")]
public sealed class NpcMainCfg
{
    public int ID;
    public string Controller = "";
    public string ModelName = "";
    public float MoveSpeed;
    public int NpcType;
    public int FuncType;
    public string EntityType = "";
    public string Name = "";
    public int DefenseType;
    public float SpringRange;
    public float Damage;
    public float DamageUpdate;
    public float CollideRadius;
    public float SlideHeight;
    public float CollideHeight;
}
