namespace Stillhunt.Protocol;

/// <summary>Which side has won the match.</summary>
public enum @matchstate
{
    match_state_init = 0,
    match_state_seeker = 1,
    match_state_hider = 2,
    match_state_count = 3,
}
