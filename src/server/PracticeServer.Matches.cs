/*
 * Passes the match messages of a client to the room that its session plays in, and keeps the list
 * of rooms. A start message goes to StartMatch, which joins the session to a gathering room or
 * opens a new one. The messages of play go through InMatch, which finds the room and the session's
 * participant in it and drops the message when either is missing. ReturnToLobby is the way back:
 * out of the room first, then into the lobby. Handlers read their arguments from index 1 on.
 */
using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;
using Stillhunt.Server.Net;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server;

public sealed partial class PracticeServer
{
    /// <summary>
    /// A room that is over stays here until a later StartMatch clears it out, so code that searches
    /// the list has to check IsOver or IsOpen itself.
    /// </summary>
    private readonly List<MatchRoom> rooms = [];

    /// <summary>Sends a person back to its lobby, as after a match.</summary>
    public void ReturnToLobby(Session session)
    {
        if (session.Match is { } room)
        {
            room.Leave(session);
        }

        // A session without a player, or with a closed connection, is still taken out of its room
        // above, but is not sent to the lobby.
        if (session.Player is not null && !session.Connection.IsClosed)
        {
            EnterLobby(session);
        }
    }

    private void RegisterMatches()
    {
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_ROOM_START, (session, arguments) => StartMatch(session, Argument(arguments, 1).AsInt()));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_LEAVE_CLONE_SCENE, (session, _) =>
        {
            // Without this check a repeated message would enter the lobby again for a session that
            // is already there.
            if (session.Match is not null)
            {
                ReturnToLobby(session);
            }
        });
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_REQUEST_MOVE, ReportMove);
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, (session, arguments) =>
            InMatch(session, (room, self) => room.Hit(self, Argument(arguments, 1).AsLong(), Point(arguments, 2))));
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, Operate);
        On(C2SMsgEnum.CLIENT_CUSTOMMSG_HIDER_RELIVE, (session, _) => InMatch(session, (room, self) => room.Relive(self)));
    }

    /// <summary>
    /// Reads three arguments in a row: with first = 2 they are 2, 3 and 4. The doubles are narrowed
    /// to the floats that Vector3 holds.
    /// </summary>
    private static Vector3 Point(Value[] arguments, int first) =>
        new((float)Argument(arguments, first).AsDouble(), (float)Argument(arguments, first + 1).AsDouble(), (float)Argument(arguments, first + 2).AsDouble());

    /// <summary>Joins a match of the mode that is still gathering players, or opens one on the map that the console chose.</summary>
    private void StartMatch(Session session, int mode)
    {
        // The pattern also names the array, so Dice.Next below gets a length of at least 1.
        if (session.Match is not null || Data.Maps.ToArray() is not { Length: > 0 } maps)
        {
            return;
        }

        // Every number but 2 counts as mode 1, so 0 or 7 gives 1 and no room has a third mode.
        mode = mode == 2 ? 2 : 1;
        rooms.RemoveAll(room => room.IsOver);
        // The console's choice counts for one start: it is cleared here even if the session then
        // joins a room that was already open.
        var wanted = session.NextMap;
        session.NextMap = null;
        // Without a chosen map any open room of the mode will do; with one, only a room on that
        // map.
        var room = rooms.FirstOrDefault(room => room.IsOpen && room.Mode == mode && (wanted is null || room.Map.sceneID == wanted));
        if (room is null)
        {
            // A random map is taken when none was chosen or when no map has the chosen sceneID.
            var map = maps.FirstOrDefault(map => map.sceneID == wanted) ?? maps[Dice.Next(maps.Length)];
            room = new MatchRoom(this, map, mode);
            rooms.Add(room);
            Options.Log.WriteLine($"A match opens on {map.Name}");
        }

        room.Join(session);
    }

    /// <summary>Keeps a reported move only when it is a real place on the map; a made-up one is dropped.</summary>
    private void ReportMove(Session session, Value[] arguments) => InMatch(session, (room, self) =>
    {
        // Arguments 2 to 4 are the place and 5 is the facing; 1 and 6 are passed on only if the
        // bounds check accepts these.
        var (position, facing) = (Point(arguments, 2), (float)Argument(arguments, 5).AsDouble());
        if (MapBounds.Holds(room.Layout, position, facing))
        {
            room.Move(self, Argument(arguments, 1).AsInt(), position, facing, Argument(arguments, 6).AsLong() != 0);
        }
    });

    private void Operate(Session session, Value[] arguments) => InMatch(session, (room, self) =>
    {
        // Argument 1 picks the operation and decides how the later ones are read; a number with no
        // case here has no effect.
        switch ((ClientOperation_ChildMsg)Argument(arguments, 1).AsInt())
        {
            case ClientOperation_ChildMsg.OPR_CUSTOMMSG_SET_LOCK_STATUS:
                room.Lock(self, Argument(arguments, 2).AsInt() != 0);
                break;
            case ClientOperation_ChildMsg.OPR_CUSTOMMSG_CLIENT_USE_SKILL:
                // Passes on what follows argument 2. Math.Min keeps the start inside the array:
                // five arguments give the last two, while two give an empty array instead of an
                // exception.
                room.UseSkill(self, Argument(arguments, 2).AsInt(), arguments[Math.Min(3, arguments.Length)..]);
                break;
            case ClientOperation_ChildMsg.OPR_CUSTOMMSG_PICKUP_CLIENT_ITEM:
                room.PickUp(self, Argument(arguments, 2).AsLong());
                break;
            case ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_GRENADE or ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_XY_GRENADE:
                room.Throw(self, Argument(arguments, 3).AsInt(), Point(arguments, 4));
                break;
            case ClientOperation_ChildMsg.OPR_CUSTOMMSG_GRENADE_EXPLOSION:
                // The kind of message decides the item that explodes; it is not read from the
                // arguments.
                room.Explode(self, ItemIds.Bomb, Point(arguments, 2));
                break;
            case ClientOperation_ChildMsg.OPR_CUSTOMMSG_XY_GRENADE_EXPLOSION:
                room.Explode(self, ItemIds.StunGrenade, Point(arguments, 2));
                break;
        }
    });

    private static void InMatch(Session session, Action<MatchRoom, Participant> act)
    {
        if (session.Match is { } room && room.Find(session) is { } self)
        {
            act(room, self);
        }
    }

    private static void LeaveMatch(Session session) => session.Match?.Leave(session);

    /// <summary>A lost connection leaves its player in a running match for a while, to be taken up again.</summary>
    private static void DropFromMatch(Session session) => session.Match?.Drop(session);

    /// <summary>The match where the role's player waits for its person, if any.</summary>
    private (MatchRoom Room, Participant Away)? FindAway(long guid) =>
        rooms.Where(room => !room.IsOver).Select(room => (room, away: room.AwayRole(guid))).FirstOrDefault(found => found.away is not null) is ({ } room, { } away)
            ? (room, away)
            : null;

    /// <summary>Ends the phase of the session's match; false when it is in none.</summary>
    private static bool EndPhase(Session session)
    {
        if (session.Match is not { } room)
        {
            return false;
        }

        room.EndPhase();
        return true;
    }
}
