using System.Numerics;

namespace Stillhunt.Server.Bots;

/// <summary>
/// What a seeker has made up its mind to strike: a thing that it took for a hider, which may be a real prop or a decoy,
/// or a place where it guessed one stands. It goes for it only once it has taken in what it saw.
/// </summary>
internal sealed class Quarry(Impression? impression, Vector3 place, long notBefore)
{
    /// <summary>What the seeker made of the thing; none for a mere guess at a place.</summary>
    public Impression? Impression { get; } = impression;

    /// <summary>Where the seeker last saw it.</summary>
    public Vector3 Place { get; set; } = place;

    /// <summary>When the seeker has reacted to what it saw and starts for it.</summary>
    public long NotBefore { get; } = notBefore;

    public long LastSeen { get; set; } = notBefore;

    /// <summary>Whether the seeker has weighed throwing something at it rather than going up to it.</summary>
    public bool HasWeighedThrowing { get; set; }
}
