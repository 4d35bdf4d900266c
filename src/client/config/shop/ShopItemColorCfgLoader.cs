/*
 * Indexes colour rows by ID, and also finds them by nameColorParameter.
 */
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>The name colours on sale.</summary>
public sealed class ShopItemColorCfgLoader() : KeyedCfgLoader<int, ShopItemColorCfg>(row => row.ID)
{
    public List<ShopItemColorCfg> GetColorList() => AllRows();

    /// <summary>
    /// The result is the row's ID, not its place in GetColorList; -1 means no match.
    /// </summary>
    public int GetIndex(string? name) => FirstWith(row => row.nameColorParameter, name)?.ID ?? -1;

    public string GetColor(string? name) => FirstWith(row => row.nameColorParameter, name)?.ColorValue ?? "";
}
