namespace Stillhunt.Bench;

/// <summary>What a frame took: milliseconds on the wall clock and of this thread's processor time, and the managed bytes that it allocated.</summary>
internal readonly record struct FrameCost(double Milliseconds, double ProcessorMilliseconds, long Bytes);
