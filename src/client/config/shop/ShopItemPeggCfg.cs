namespace Stillhunt.Client.Config;

/// <summary>A decoy with a picture, of which there is no table.</summary>
public sealed class ShopItemPeggCfg
{
    public int ID;
    public string Name = "";
    public string PP_Parameter = "";
    public string CostValue = "";
    public string Photo = "";
}
