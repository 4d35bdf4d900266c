using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Content;

namespace Stillhunt.League;

/// <summary>
/// A hider who hides badly: it keeps the shape that the match gave it, walks out to open floor away from every prop, and
/// stands there unlocked until the match is over.
/// </summary>
internal sealed class CarelessHider(LeagueGame game, Random dice) : IScript
{
    /// <summary>No prop stands this near a spot in the open, and none of its own shape this near.</summary>
    private const float Open = 2.5f;

    private const float Unlike = 5;

    /// <summary>The spots nearest its start, of which it takes one.</summary>
    private const int Nearest = 5;

    private const int Candidates = 300;
    private const int Attempts = 3;

    /// <summary>Further than this from the seekers' starts, a spot lies outside their room, which is shut while the hiders hide.</summary>
    private const float SeekersRoom = 8;
    private const float FurthestWalk = 25;

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    public string Trouble { get; private set; } = "";

    public bool Play()
    {
        var room = game.Room;
        var walker = new Walker(game);
        Trouble = "did not reach the open floor";
        for (var attempt = 0; attempt < Attempts && Trouble.Length > 0 && game.Phase == CloneState.clone_state_hiding; attempt++)
        {
            if (OpenSpot(room.Layout.Props, room.Grid, room.Layout.SeekerSpawns) is { } spot && walker.SetOut(room.Grid, spot)
                && walker.Walk(() => game.Phase == CloneState.clone_state_hiding))
            {
                Trouble = "";
            }
        }

        game.WaitFor(() => game.Phase >= CloneState.clone_state_prize || game.Me.IsDead, 300);

        return game.Me.IsDead;
    }

    /// <summary>
    /// Open floor near its start that it can walk to while the seekers' room is shut: no prop close by, and none of its
    /// own shape about it.
    /// </summary>
    private Vector3? OpenSpot(IReadOnlyList<PlacedProp> props, Server.Bots.WalkGrid grid, IReadOnlyList<Vector3> seekerStarts)
    {
        var (start, model) = (LeagueGame.Player.Position, game.Me.Player.GetText(PlayerProps.ModelName));
        List<Vector3> spots = [];
        for (var attempt = 0; attempt < Candidates; attempt++)
        {
            if (grid.FreePlace(dice, start) is { } place && Flat(place, start) < FurthestWalk && seekerStarts.All(seekers => Flat(seekers, place) > SeekersRoom)
                && props.All(prop => Flat(prop.Position, place) > Open && (prop.Model != model || Flat(prop.Position, place) > Unlike))
                && grid.Path(start, place) is not null)
            {
                spots.Add(place with { Y = start.Y });
            }
        }

        var near = spots.OrderBy(spot => Flat(spot, start)).Take(Nearest).ToList();
        return near.Count > 0 ? near[dice.Next(near.Count)] : null;
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
