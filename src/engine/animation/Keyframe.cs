namespace Stillhunt.Engine.Animation;

/// <summary>A point that a <see cref="Curve"/> passes through, and the curve's slope there in value per second.</summary>
public readonly record struct Keyframe(float Time, float Value, float Slope = 0);
