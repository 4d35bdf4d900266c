namespace Stillhunt.Client.UI.Frontend;

/// <summary>One day of the sign-in record: the weekday (0 for Sunday) and its <see cref="CareerPanel.TARGET_FLAG"/>.</summary>
public readonly record struct SignInfo(int t, int flag);
