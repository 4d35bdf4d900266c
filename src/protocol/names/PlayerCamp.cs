namespace Stillhunt.Protocol;

/// <summary>The side that a player is on.</summary>
public enum PlayerCamp
{
    player_camp_init = 0,
    player_camp_seeker = 1,
    player_camp_hider = 2,
    player_camp_mutant = 3,
    player_camp_count = 4,
}
