namespace Stillhunt.Client.World;

/// <summary>The states and parameters that the characters' animator controllers have.</summary>
public static class AnimationStates
{
    public const string Idle = "Idle";
    public const string Run = "run";
    public const string Jump = "Jump";
    public const string Attack = "attack";
    public const string Dead = "dead";
    public const string Crouch = "Down";
    public const string Show = "show";

    public const string RunParameter = "run";
}
