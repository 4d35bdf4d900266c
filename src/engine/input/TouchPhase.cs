namespace Stillhunt.Engine.Input;

/// <summary>How far a touch has come.</summary>
public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
