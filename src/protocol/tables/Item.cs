namespace Stillhunt.Protocol.Tables;

/// <summary>The maps' prop files, separated by semicolons.</summary>
[Table("item")]
public sealed class Item
{
    public string value = "";
}
