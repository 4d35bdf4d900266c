namespace Stillhunt.Bench;

/// <summary>What a frame took: milliseconds on the wall clock and of this thread's processor time.</summary>
internal readonly record struct FrameCost(double Milliseconds, double ProcessorMilliseconds);
