using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Particles;

/// <summary>A range from which every particle draws its own value. A plain number gives all the same one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Dice.Range(Min, Max);
}
