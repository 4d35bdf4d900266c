using Stillhunt.Client.Core;

namespace Stillhunt.Client.Config;

/// <summary>The languages on offer, in the order of <see cref="LanguageType"/>.</summary>
public sealed class LanguageSelectCfgLoader() : KeyedCfgLoader<int, LanguageSelectCfg>(row => row.ID)
{
    public List<LanguageSelectCfg> GetAll() => AllRows();
}
