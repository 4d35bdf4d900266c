using System.Numerics;

namespace Stillhunt.Server.Bots;

/// <summary>
/// What one seeker has made of one thing that it saw and took for a prop: what it looks like, where it last saw it, what
/// it saw it do, how wrong it looks, and how sure the seeker must grow before it goes to strike. The seeker knows it by
/// nothing else; whether it is a hider is what a strike will tell.
/// </summary>
internal sealed class Impression(string look, Vector3 seenAt, float facing, double threshold)
{
    public string Look { get; set; } = look;

    public Vector3 SeenAt { get; set; } = seenAt;

    public float Facing { get; set; } = facing;

    /// <summary>Where the seeker first saw it standing.</summary>
    public Vector3 FirstSeenAt { get; } = seenAt;

    public long LastSeen { get; set; }

    /// <summary>When the seeker last saw it move or turn.</summary>
    public long MovedAt { get; set; } = long.MinValue / 2;

    /// <summary>Grows while the thing looks wrong in view; once it reaches the threshold the seeker goes for it.</summary>
    public double Suspicion { get; set; }

    public double Threshold { get; } = threshold;

    /// <summary>It stands where the seeker had looked since the hunt began and seen nothing.</summary>
    public bool IsFresh { get; set; }

    /// <summary>The seeker saw it standing somewhere else before it moved.</summary>
    public bool WasElsewhere { get; set; }

    /// <summary>The seeker struck it and lost a heart for it: a prop, or so it seems, until it moves.</summary>
    public bool IsCleared { get; set; }

    /// <summary>Seen in the seeker's latest look.</summary>
    public bool IsInView { get; set; }

    public bool IsMadeOut => Suspicion >= Threshold;

    /// <summary>How many of its look the map holds about the place where the seeker last reckoned it, and that place.</summary>
    public int LikeOnTheMap { get; set; } = -1;

    public Vector3 ReckonedAt { get; set; }

    /// <summary>How many things of its look the seeker has seen about it and keeps in mind, itself among them.</summary>
    public int LikeInView { get; set; }

    /// <summary>How near the nearest other thing of its look stands that the seeker keeps in mind.</summary>
    public float NearestLike { get; set; } = float.MaxValue;
}
