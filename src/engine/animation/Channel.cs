namespace Stillhunt.Engine.Animation;

/// <summary>The one number of a part's pose that a track drives. All are measured from the part's rest pose.</summary>
public enum Channel
{
    /// <summary>Metres along the parent's x axis.</summary>
    MoveX,
    MoveY,
    MoveZ,

    /// <summary>Degrees about the parent's x axis.</summary>
    Pitch,
    Yaw,
    Roll,

    /// <summary>Growth along the part's x axis: 0 is the rest size, 1 twice that.</summary>
    GrowX,
    GrowY,
    GrowZ,
}
