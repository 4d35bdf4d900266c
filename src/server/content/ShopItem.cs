namespace Stillhunt.Server.Content;

/// <summary>One item of the shop: its id, its price, and the value that wearing it gives a property of the player.</summary>
public sealed record ShopItem(int Id, int Price, string Parameter);
