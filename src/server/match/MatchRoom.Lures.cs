using System.Numerics;
using Stillhunt.Server.Content;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    /// <summary>
    /// How far a decoy or a body double comes down ahead of the hider that tosses it, as every client shows it on open
    /// floor, and how long it is in the air.
    /// </summary>
    private const float TossLength = 4.3f;

    private const int TossMilliseconds = 800;

    /// <summary>A copy drops onto the prop that it copies and slides off it along that prop's front.</summary>
    private const float SlideLength = 3;

    /// <summary>How far a copy must come down from the middle of its prop to lie beside it rather than on top of it.</summary>
    private const float OffItsProp = 0.75f;

    private const int SlideMilliseconds = 1200;

    private const int DecoyMilliseconds = 30_000;
    private const int CopyMilliseconds = 60_000;

    /// <summary>Things seen from above: where a tossed thing sets out over the floor.</summary>
    private const float OutOfTheTop = 1;

    private const float StepLength = 0.25f;

    /// <summary>How high over the floor a tossed thing passes on its way: above a desk or a chair, below a shelf's top.</summary>
    private const float TossHeight = 1.2f;

    private readonly List<Lure> lures = [];

    /// <summary>The decoys, body doubles and copies that lie about now.</summary>
    public IReadOnlyList<Lure> Lures
    {
        get
        {
            lures.RemoveAll(lure => lure.IsGone(Now));
            return lures;
        }
    }

    /// <summary>A decoy or a body double comes out of the top of the hider and comes down some four metres ahead of it.</summary>
    private void Toss(Participant hider, string look)
    {
        var (from, facing) = (hider.Player.Position, hider.Player.Facing);
        var to = TossFrom(from, facing, TossLength);
        lures.Add(new Lure(look, from + (Vector3.UnitY * OutOfTheTop), to, facing, Now, Now + TossMilliseconds, Now + DecoyMilliseconds));
        SoundOff(hider);
    }

    /// <summary>A copy of the named prop drops onto it and slides off along its front; one of an unknown name comes out beside the hider.</summary>
    private void DropCopy(Participant hider, string name)
    {
        var source = Layout.Props.FirstOrDefault(prop => prop.Name == name);
        var (look, from, facing) = source is null
            ? (MapScan.ModelOf(name) ?? name, hider.Player.Position, hider.Player.Facing)
            : (source.Model, source.Position, source.Facing);
        var to = SlideFrom(from, facing, SlideLength);
        if (source is not null && Flat(to, from) < OffItsProp)
        {
            // The prop's front is against a wall or another thing; the hider who copied it stands on open floor before it.
            to = SlideFrom(from, Toward(from, hider.Player.Position, facing), SlideLength);
        }

        lures.Add(new Lure(look, from + (Vector3.UnitY * OutOfTheTop), to, facing, Now, Now + SlideMilliseconds, Now + CopyMilliseconds));
        SoundOff(hider);
    }

    /// <summary>Every client plays the trick's sound on the hider who used it, so the bots about hear it from there too.</summary>
    private void SoundOff(Participant hider)
    {
        foreach (var listener in participants)
        {
            if (listener != hider)
            {
                listener.Bot?.HearTrick(listener, hider.Player.Position, Now);
            }
        }
    }

    /// <summary>The facing from one place toward another; the given one when they stand together.</summary>
    private static float Toward(Vector3 from, Vector3 to, float otherwise) =>
        Flat(from, to) < 0.01f ? otherwise : MathF.Atan2(to.Z - from.Z, to.X - from.X);

    /// <summary>
    /// The farthest open floor along the way, up to the length, that a toss comes down on: it flies over desks, chairs and
    /// whatever else stands low, as every client shows it, and a wall or a tall thing stops it.
    /// </summary>
    private Vector3 TossFrom(Vector3 from, float facing, float length)
    {
        var way = new Vector3(MathF.Cos(facing), 0, MathF.Sin(facing));
        var high = from + (Vector3.UnitY * TossHeight);
        Vector3? reached = Grid.IsOpen(from) ? from : null;
        for (var along = StepLength; along <= length + 0.001f; along += StepLength)
        {
            var next = from + (way * along);
            if (!Grid.CanSee(high, next + (Vector3.UnitY * TossHeight)))
            {
                break;
            }

            reached = Grid.IsOpen(next) ? next : reached;
        }

        return (reached ?? from) with { Y = from.Y };
    }

    /// <summary>
    /// The farthest open floor along the way, up to the length, short of the first thing that stops it; what it sets out
    /// from, such as the prop that a copy drops onto, does not stop it.
    /// </summary>
    private Vector3 SlideFrom(Vector3 from, float facing, float length)
    {
        var way = new Vector3(MathF.Cos(facing), 0, MathF.Sin(facing));
        Vector3? reached = Grid.IsOpen(from) ? from : null;
        for (var along = StepLength; along <= length + 0.001f; along += StepLength)
        {
            var next = from + (way * along);
            if (Grid.IsOpen(next) && (reached is not { } last || Grid.IsClear(last, next)))
            {
                reached = next;
            }
            else if (reached is not null)
            {
                break;
            }
        }

        return (reached ?? from) with { Y = from.Y };
    }
}
