using System.Numerics;
using Stillhunt.Content.Shapes;

namespace Stillhunt.Content.Characters;

/// <summary>The looks and proportions of one character. All share one skeleton, so every clip fits every costume.</summary>
public sealed record Costume(string Name)
{
    /// <summary>Modelled about the middle of the head, as are <see cref="Eyes"/> and <see cref="Hat"/>.</summary>
    public required Shape Head { get; init; }

    /// <summary>Apart from the head so that they can blink.</summary>
    public required Shape Eyes { get; init; }

    /// <summary>Whatever bounces on top of the head.</summary>
    public required Shape Hat { get; init; }

    /// <summary>Stands on the hips.</summary>
    public required Shape Torso { get; init; }

    /// <summary>The right arm, hanging from the shoulder.</summary>
    public required Shape Arm { get; init; }

    /// <summary>The right leg, hanging from the hip.</summary>
    public required Shape Leg { get; init; }

    /// <summary>Given only where it is not the mirror image of the right one.</summary>
    public Shape? LeftArm { get; init; }

    public Shape? LeftLeg { get; init; }

    /// <summary>The right shoulder, measured from the hips.</summary>
    public Vector3 Shoulder { get; init; } = new(0.235f, 0.41f, 0);

    /// <summary>How far the arms are held out in front, in degrees.</summary>
    public float Reach { get; init; }
}
