namespace Stillhunt.Protocol.Tables;

/// <summary>A day's sign-in reward: item ids and their counts, each separated by commas.</summary>
[Table("sign_info_cfg")]
public sealed class SignInfoCfg
{
    public int ID;
    public string Item = "";
    public string Num = "";
    public int DayOfWeek;
    public string Reward = "";
}
