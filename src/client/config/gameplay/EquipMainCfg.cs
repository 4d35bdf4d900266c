/*
 * Carries one row of the equip_main_cfg table as plain fields, which EquipMainCfgLoader files
 * under ID; text columns start out empty, not null.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A piece of equipment.</summary>
[Table("equip_main_cfg")]
public sealed class EquipMainCfg
{
    public int ID;
    public string Name = "";
    public string Photo = "";
    public string EquipType = "";
    public string Desc = "";
    public string ModelName = "";
    public int CostType;
    public int CostValue;
}
