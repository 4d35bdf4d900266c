namespace Stillhunt.Client.Startup;

/// <summary>Which game the play-time service accounts for, and what it enforces.</summary>
public sealed record PlayTimeOptions(string gameIdentifier, bool useTimeLimit, bool usePaymentLimit, bool showSwitchAccount);
