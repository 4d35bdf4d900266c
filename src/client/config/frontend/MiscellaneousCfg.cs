/*
 * Holds one row of the miscellaneous_cfg table, which its loader keys by ID.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>A single setting.</summary>
[Table("miscellaneous_cfg")]
public sealed class MiscellaneousCfg
{
    public int ID;
    public string Name = "";
    public string Item = "";
}
