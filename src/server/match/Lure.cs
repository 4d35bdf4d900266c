using System.Numerics;

namespace Stillhunt.Server.Match;

/// <summary>
/// A thing that a hider's skill puts into the room for the seekers to mistake for a hider: a rubber decoy, a body double
/// or a copy of a prop. Every client shows it tossed from where it comes out to where it lands, lying there still, and
/// gone at the end of its life; the server keeps the same, so that bots see it where people see it.
/// </summary>
public sealed class Lure(string look, Vector3 from, Vector3 to, float facing, long thrownAt, long landsAt, long until)
{
    /// <summary>The model that it shows.</summary>
    public string Look { get; } = look;

    public float Facing { get; } = facing;

    /// <summary>Where it lies once it has come down.</summary>
    public Vector3 LandsOn => to;

    public long Until { get; } = until;

    public bool IsGone(long now) => now >= Until;

    /// <summary>Where it is at the moment: on its way down in the flight, then where it landed.</summary>
    public Vector3 PlaceAt(long now)
    {
        if (now >= landsAt || landsAt <= thrownAt)
        {
            return to;
        }

        var share = Math.Clamp((now - thrownAt) / (float)(landsAt - thrownAt), 0, 1);
        return Vector3.Lerp(from, to, share);
    }
}
