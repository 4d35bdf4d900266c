/*
 * Names item table ids for use in code; as constants, their values are compiled into the
 * assemblies that use them.
 */
namespace Stillhunt.Protocol;

/// <summary>Rows of the item table.</summary>
public static class ItemIds
{
    public const int Gold = 21903001;
    public const int Heart = 21903002;
    public const int Bomb = 21904001;
    public const int StunGrenade = 21904002;
    public const int Clue = 21905001;
    public const int Compass = 21905002;
    public const int HintArrow = 21906001;
}
