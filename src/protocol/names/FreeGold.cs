namespace Stillhunt.Protocol;

/// <summary>What a watched free-gold advert pays, which the lobby tells the player before the video and the server gives after it.</summary>
public static class FreeGold
{
    public const int Amount = 100;
}
