using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The skills.</summary>
public sealed class SkillMainCfgLoader() : KeyedCfgLoader<int, SkillMainCfg>(row => row.ID)
{
    public SkillMainCfg? GetValue(int id) => Find(id);

    /// <summary>The first skill of a cool-down group, or 0.</summary>
    public int GetId(int coolid) => FirstWith(row => row.CDCategory, coolid)?.ID ?? 0;
}
