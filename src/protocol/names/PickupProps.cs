namespace Stillhunt.Protocol;

/// <summary>The properties of a pickup, and the values of its sub-type.</summary>
public static class PickupProps
{
    public const string SubType = "SubType";

    /// <summary>The pickup's id on the server.</summary>
    public const string Unique = "Unique";

    /// <summary>Present, with any value, on a marker that is never picked up.</summary>
    public const string ItemFlag = "ItemFlag";

    public const string Gold = "Gold";
    public const string Blood = "Blood";
    public const string Bomb = "Bomb";
    public const string StunGrenade = "XYBomb";
}
