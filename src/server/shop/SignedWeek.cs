namespace Stillhunt.Server.Shop;

/// <summary>The week that a role signs in for, as the day number of its Monday, and the weekdays it has signed (0 for Sunday).</summary>
public sealed class SignedWeek
{
    public long Monday { get; set; }

    public List<int> Days { get; set; } = [];
}
