namespace Stillhunt.Protocol;

/// <summary>The phase of a match.</summary>
public enum CloneState
{
    clone_state_wait = 0,
    clone_state_camp = 1,
    clone_state_hiding = 2,
    clone_state_gaming = 3,
    clone_state_prize = 4,
    clone_state_del = 5,
}
