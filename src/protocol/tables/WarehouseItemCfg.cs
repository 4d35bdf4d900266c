namespace Stillhunt.Protocol.Tables;

/// <summary>A collectable prop of a map, with the centre height, radius and height of a hider in its shape.</summary>
public sealed class WarehouseItemCfg
{
    public string ID = "";
    public string name = "";

    /// <summary>The price in gold.</summary>
    public int fmt;

    /// <summary>The name of a <see cref="WareItemType"/>.</summary>
    public string ItemType = "";

    public int SceneID;
    public float C;
    public float R;
    public float H;
}
