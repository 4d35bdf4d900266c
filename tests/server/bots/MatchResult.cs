namespace Stillhunt.Server.Tests.Bots;

/// <summary>
/// How a match of bots ended: which side won, how many hiders were caught, when the last was, in seconds of seeking, and
/// how many were caught in the hunt's first forty seconds.
/// </summary>
internal sealed record MatchResult(bool HidersWon, int Catches, double? LastCatch, int EarlyCatches);
