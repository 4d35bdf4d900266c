namespace Stillhunt.Protocol;

/// <summary>The game mode of a room.</summary>
public enum Client_Room_Mode
{
    HIDING_CAT_MODE_TYPICAL = 1,
    HIDING_CAT_MODE_CLONING = 2,
    HIDING_CAT_MODE_INFECTION = 3,
}
