using System.Net;

namespace Stillhunt.Server.Net;

/// <summary>
/// How many costly attempts each address may make: a few at once, then one more for every pause that passes. It keeps
/// many connections from one address from doing together what one connection may not.
/// </summary>
public sealed class AttemptBudget(int burst, long refillMilliseconds)
{
    /// <summary>Beyond this many addresses the full ones are forgotten, which changes nothing for them.</summary>
    private const int MostAddresses = 4096;

    private readonly Dictionary<IPAddress, (double Left, long At)> addresses = [];

    /// <summary>Takes one attempt from the address's budget; false when none is left.</summary>
    public bool TryTake(IPAddress address, long now)
    {
        address = address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
        var left = addresses.TryGetValue(address, out var budget)
            ? Math.Min(burst, budget.Left + (Math.Max(0, now - budget.At) / (double)refillMilliseconds))
            : burst;
        if (left < 1)
        {
            addresses[address] = (left, now);
            return false;
        }

        if (addresses.Count >= MostAddresses)
        {
            Forget(now);
        }

        addresses[address] = (left - 1, now);
        return true;
    }

    private void Forget(long now)
    {
        foreach (var (address, budget) in addresses.ToArray())
        {
            if (budget.Left + ((now - budget.At) / (double)refillMilliseconds) >= burst)
            {
                addresses.Remove(address);
            }
        }
    }
}
