namespace Stillhunt.Protocol;

/// <summary>The properties of a thrown object, and the values of its type.</summary>
public static class ThrownProps
{
    public const string Type = "npctype";
    public const string DirectionX = "npcx";
    public const string DirectionY = "npcy";
    public const string DirectionZ = "npcz";

    /// <summary>True when the main player threw it, whose client then reports where it went off.</summary>
    public const string IsOwn = "ismainplayer";

    /// <summary>The object id of the thrower, whose own body a grenade flies through.</summary>
    public const string Thrower = "thrower";

    public const string Bomb = "bomb";
    public const string StunGrenade = "dizness";
    public const string RubberDecoy = "rubber";
    public const string BodyDouble = "sharebody";
}
