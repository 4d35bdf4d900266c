namespace Stillhunt.Client.UI.Battle;

/// <summary>One item that the server has laid on the ground for the match.</summary>
public sealed class PickItemInfo
{
    public long unique;
    public string itemid = "";
    public int item_num;
    public float x;
    public float y;
    public float z;
}
