namespace Stillhunt.Client.Config;

/// <summary>The colours of the spray paints.</summary>
public sealed class ShopItemPenqiCfgLoader() : KeyedCfgLoader<int, ShopItemPenqiCfg>(row => row.ID)
{
    public string GetColor(string? name) => FirstWith(row => row.penqiColorParameter, name)?.ColorValue ?? "";
}
