namespace Stillhunt.Protocol;

/// <summary>The configuration ids that choose the kind of an entity.</summary>
public static class EntityKinds
{
    public const int Player = 0;
    public const int Thrown = 1;
    public const int Pickup = 2;
    public const int Preview = 3;
}
