namespace Stillhunt.Client.World;

/// <summary>What an on-screen stick steers.</summary>
public enum JoyType
{
    Pos = 0,
    Rotation = 1,
}
