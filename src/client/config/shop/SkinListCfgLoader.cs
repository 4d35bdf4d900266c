/*
 * Keys the tab rows by ID and lists them for callers.
 */
namespace Stillhunt.Client.Config;

/// <summary>The shop's tabs.</summary>
public sealed class SkinListCfgLoader() : KeyedCfgLoader<int, SkinListCfg>(row => row.ID)
{
    public List<SkinListCfg> GetList() => AllRows();
}
