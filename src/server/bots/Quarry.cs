using System.Numerics;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

/// <summary>
/// What a seeker has made up its mind to strike: a thing that it took for a hider, which may be a real prop. It goes for
/// it only once it has taken in what it saw.
/// </summary>
internal sealed class Quarry(Participant? hider, Vector3 place, long notBefore)
{
    /// <summary>The hider that it is, or none when the seeker took a real prop for one.</summary>
    public Participant? Hider { get; } = hider;

    /// <summary>Where the seeker last saw it.</summary>
    public Vector3 Place { get; set; } = place;

    /// <summary>When the seeker has reacted to what it saw and starts for it.</summary>
    public long NotBefore { get; } = notBefore;

    public long LastSeen { get; set; } = notBefore;

    /// <summary>Whether the seeker has weighed throwing something at it rather than going up to it.</summary>
    public bool HasWeighedThrowing { get; set; }
}
