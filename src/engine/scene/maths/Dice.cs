namespace Stillhunt.Engine.Scene;

/// <summary>The main thread's random numbers. A host may seed them, so that a run can be repeated.</summary>
public static class Dice
{
    private static Random random = new();

    /// <summary>From 0 up to but not including 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="end"/>; the former when there is no such number.</summary>
    public static int Range(int min, int end) => end > min ? random.Next(min, end) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);
}
