namespace Stillhunt.Server.Content;

/// <summary>A kind of shop item: the record that lists what a player owns of it, and the property that the worn one sets.</summary>
public sealed record ShopKind(string Record, string? WornProperty, IReadOnlyList<ShopItem> Items)
{
    public ShopItem? Find(int id) => Items.FirstOrDefault(item => item.Id == id);
}
