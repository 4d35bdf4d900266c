namespace Stillhunt.Server.Tests.Bots;

/// <summary>How a match of bots ended: which side won, how many hiders were caught, and when the last was, in seconds of seeking.</summary>
internal sealed record MatchResult(bool HidersWon, int Catches, double? LastCatch);
