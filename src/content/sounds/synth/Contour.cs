namespace Stillhunt.Content.Sounds;

/// <summary>A value that moves while a wave goes from its start (0) to its end (1). A plain number stays where it is.</summary>
public readonly record struct Contour(Func<float, float> At)
{
    public static implicit operator Contour(float value) => new(_ => value);

    /// <summary>Passes through evenly spaced values.</summary>
    public static Contour Slide(params float[] values) => new(progress =>
    {
        var place = progress * (values.Length - 1);
        var index = Math.Min((int)place, values.Length - 2);
        return float.Lerp(values[index], values[index + 1], place - index);
    });

    /// <summary>Leaves <paramref name="from"/> quickly and settles on <paramref name="to"/>.</summary>
    public static Contour Settle(float from, float to) => new(progress => to + (from - to) * MathF.Exp(-7 * progress));

    /// <summary>Swings about this contour <paramref name="times"/> times, by a share of its value.</summary>
    public Contour Wobbling(float times, Contour share)
    {
        var centre = At;
        return new Contour(progress => centre(progress) * (1 + share.At(progress) * MathF.Sin(MathF.Tau * times * progress)));
    }
}
