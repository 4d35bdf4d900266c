namespace Stillhunt.Protocol.Tables;

/// <summary>A skill with its price and cool-down.</summary>
[Table("skill_main_cfg")]
public sealed class SkillMainCfg
{
    public int ID;
    public string Name = "";
    public string EntityType = "";
    public string SkillType = "";

    /// <summary>The cool-down in milliseconds.</summary>
    public int CDTime;

    public int CDCategory;

    /// <summary>The price in gold.</summary>
    public int UseCost;
}
