namespace Stillhunt.Client.World;

/// <summary>The properties of a preview, and the values of its model type.</summary>
public static class PreviewProps
{
    public const string Model = "ShopItemModel";
    public const string Weapon = "ShopItemWeapon";
    public const string ModelType = "ModelType";

    public const string Role = "role";
    public const string Item = "item";
}
