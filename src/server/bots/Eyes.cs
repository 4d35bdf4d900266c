using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;

namespace Stillhunt.Server.Bots;

/// <summary>
/// What a bot can learn of the room by looking, and the only way it learns of the others: the things in view that look
/// like props (the map's own, hiders in a prop's shape, decoys, body doubles and copies) and the characters in view,
/// each by its look and place, with no camp, id or anything that it could not see; and the markers of the seekers and the
/// mutants that every player's mini-map shows.
/// </summary>
public static class Eyes
{
    private const string CharacterWord = "Role_";

    /// <summary>The prop-shaped things in view, into the list, which is emptied first.</summary>
    public static void Things(MatchRoom room, Participant self, in View view, List<Sighting> into)
    {
        into.Clear();
        foreach (var prop in room.Layout.Props)
        {
            if (CanSee(room, view, prop.Position, isProp: true))
            {
                into.Add(new Sighting(prop.Model, prop.Position, prop.Facing));
            }
        }

        foreach (var other in room.Participants)
        {
            if (IsShown(other, self) && !IsCharacter(other.Player.GetText(PlayerProps.ModelName)) && CanSee(room, view, other.Player.Position))
            {
                into.Add(new Sighting(other.Player.GetText(PlayerProps.ModelName), other.Player.Position, other.Player.Facing));
            }
        }

        var now = room.Now;
        foreach (var lure in room.Lures)
        {
            if (lure.PlaceAt(now) is var place && CanSee(room, view, place))
            {
                into.Add(new Sighting(lure.Look, place, lure.Facing));
            }
        }
    }

    /// <summary>The characters in view, seekers and mutants, into the list, which is emptied first.</summary>
    public static void Characters(MatchRoom room, Participant self, in View view, List<Sighting> into)
    {
        into.Clear();
        foreach (var other in room.Participants)
        {
            if (IsShown(other, self) && IsCharacter(other.Player.GetText(PlayerProps.ModelName)) && CanSee(room, view, other.Player.Position))
            {
                into.Add(new Sighting(other.Player.GetText(PlayerProps.ModelName), other.Player.Position, other.Player.Facing));
            }
        }
    }

    /// <summary>Where the mini-map shows the seekers and the mutants, into the list, which is emptied first; hiders it never shows.</summary>
    public static void SeekersOnTheMap(MatchRoom room, Participant self, List<Vector3> into)
    {
        into.Clear();
        foreach (var other in room.Participants)
        {
            if (other != self && other.IsInGame && !other.IsDead && other.Camp is PlayerCamp.player_camp_seeker or PlayerCamp.player_camp_mutant)
            {
                into.Add(other.Player.Position);
            }
        }
    }

    /// <summary>A character is a player in its own body; a hider that has taken a prop's shape is none.</summary>
    public static bool IsCharacter(string look) => look.Contains(CharacterWord, StringComparison.Ordinal);

    /// <summary>
    /// Whether the point lies within the view's distance and half angle about its facing, with nothing between that stands
    /// high enough to hide it from the eye; a prop's own place is solid.
    /// </summary>
    public static bool CanSee(MatchRoom room, in View view, Vector3 point, bool isProp = false)
    {
        var offset = new Vector2(point.X - view.Eye.X, point.Z - view.Eye.Z);
        var length = offset.Length();
        if (length > view.Distance)
        {
            return false;
        }

        var ahead = new Vector2(MathF.Cos(view.Facing), MathF.Sin(view.Facing));
        return (length < 1 || MathF.Acos(Math.Clamp(Vector2.Dot(offset / length, ahead), -1, 1)) <= view.HalfAngle)
            && room.Grid.CanSee(view.Eye + (Vector3.UnitY * view.EyeHeight), point + (Vector3.UnitY * view.PointHeight), isProp);
    }

    private static bool IsShown(Participant other, Participant self) => other != self && other.IsInGame && !other.IsDead;
}
