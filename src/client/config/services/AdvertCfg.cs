/*
 * Carries one row of the advert_cfg table, which AdvertCfgLoader files under ID.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>An advert placement.</summary>
[Table("advert_cfg")]
public sealed class AdvertCfg
{
    public int ID;
    public string Name = "";
    public string AppOrUnitID = "";
    public string AppKey = "";
}
