using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>How far a drag turns the view.</summary>
[Table("sensitivity_cfg")]
public sealed class SensitivityCfg
{
    public int ID;
    public string EType = "";
    public int XLockDrag;
    public int YLockDrag;
    public int XNoLockDrag;
    public int YNoLockDrag;
    public int Multiple;
}
