using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server.Match;

public sealed partial class MatchRoom
{
    /// <summary>A hider's first shape is that of a prop of which it sees this many within this distance of its start.</summary>
    private const int SeveralLike = 3;

    private const float NearStart = 6;

    /// <summary>A hider stands on the floor, so it starts in the shape of a thing that stands on the floor, not on a desk.</summary>
    private const float OnTheSameFloor = 0.35f;

    private const float StartEye = 1.5f;
    private const float PropMiddle = 0.4f;

    /// <summary>
    /// Every player goes to a start of its own side as the hiding begins, people and bots alike: the seekers into their
    /// room, whose door stays shut until the hunt, the hiders each to a start of theirs, dealt at random. A person's client
    /// is told to put its player there.
    /// </summary>
    private void SendToStarts()
    {
        var hiderStarts = Layout.HiderSpawns.OrderBy(_ => server.Dice.Next()).ToList();
        var (hiders, seekers) = (0, 0);
        foreach (var participant in participants.Where(participant => participant.IsInGame))
        {
            var isHider = participant.Camp == PlayerCamp.player_camp_hider;
            var starts = isHider ? hiderStarts : Layout.SeekerSpawns;
            if (starts.Count > 0)
            {
                var start = Grid.Snap(starts[(isHider ? hiders++ : seekers++) % starts.Count]);
                PutAt(participant, start);
            }
        }
    }

    private void PutAt(Participant participant, Vector3 start)
    {
        Move(participant, (int)MovementMode.Run, start, participant.Player.Facing, true);
        if (participant.Session is { } session)
        {
            session.SendCustom(
                S2CMsgEnum.SERVER_CUSTOMMSG_RELOCATE, Value.Of(participant.Id), Value.Of((byte)RelocateFlags.Position), Value.Of(start.X), Value.Of(start.Y), Value.Of(start.Z));
        }
    }

    /// <summary>
    /// The shape that a hider starts in: that of a prop which stands several times about its start, on its floor and in view of it, so that
    /// a hider who stays there is not one of a kind; where none does, the most common one about it; on a map whose props
    /// the server does not know, any of the map's.
    /// </summary>
    private string StartingShape(Vector3 start)
    {
        var eye = start + (Vector3.UnitY * StartEye);
        var about = Layout.Props.Where(prop => Vector3.Distance(prop.Position with { Y = start.Y }, start) < NearStart
                && MathF.Abs(prop.Position.Y - start.Y) < OnTheSameFloor && Grid.CanSee(eye, prop.Position + (Vector3.UnitY * PropMiddle), pointBlocked: true))
            .GroupBy(prop => prop.Model)
            .Select(group => (Model: group.Key, Count: group.Count()))
            .ToList();
        var several = about.Where(kind => kind.Count >= SeveralLike).ToList();
        if (several.Count > 0)
        {
            return several[server.Dice.Next(several.Count)].Model;
        }

        return about.Count > 0 ? about.MaxBy(kind => kind.Count).Model : Props[server.Dice.Next(Props.Count)];
    }

    /// <summary>
    /// Where a player who joins waits for the match: on a ring about the map's middle, moved to the nearest open ground
    /// where the ring crosses a wall or a prop, so that nobody stands inside one for the others to see.
    /// </summary>
    private Vector3 StartPlace(int index)
    {
        var onRing = Places.Spawn(index, SpawnRadius);
        return Grid.Snap(onRing) with { Y = onRing.Y };
    }
}
