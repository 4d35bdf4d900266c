using System.Numerics;

namespace Stillhunt.Server.Bots;

/// <summary>
/// What one seeker has made of one thing that it took for a prop: where it last saw it, how wrong it looks, and how sure
/// the seeker must grow before it goes to strike. The seeker knows nothing else of it; that it is a hider is what the
/// strike will tell.
/// </summary>
internal sealed class Impression(Vector3 seenAt, double threshold)
{
    public Vector3 SeenAt { get; set; } = seenAt;

    public long LastSeen { get; set; }

    /// <summary>Grows while the thing looks wrong in view; once it reaches the threshold the seeker goes for it.</summary>
    public double Suspicion { get; set; }

    public double Threshold { get; } = threshold;

    /// <summary>It stands where the seeker had looked since the hunt began and saw nothing.</summary>
    public bool IsFresh { get; set; }

    /// <summary>The seeker saw it standing still somewhere else before.</summary>
    public bool WasElsewhere { get; set; }

    public bool IsMadeOut => Suspicion >= Threshold;
}
