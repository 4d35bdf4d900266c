using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// A hider who plays as a person new to the game does: it turns about where it starts until the clone button offers the
/// first prop within reach, takes it, walks a few metres the way it happens to face, or none, and locks there, turned as
/// it walked. It keeps still until the match is over, or, as a camper, only watches the first seconds of the hunt.
/// </summary>
internal sealed class NewcomerHider(LeagueGame game, Random dice, float mostWalk, float watchHunt = float.MaxValue) : IScript
{
    /// <summary>How far about its start a newcomer looks for a prop to take, and at how many of the nearest it tries.</summary>
    private const float Reach = 4;

    private const int Tries = 4;

    public PlayerCamp Camp => PlayerCamp.player_camp_hider;

    public string Trouble { get; private set; } = "";

    /// <summary>Whether the hider was caught within the seconds of the hunt that it watched.</summary>
    public bool WasCaughtEarly { get; private set; }

    public bool Play()
    {
        Trouble = "";
        if (!TakeTheFirstShapeInReach())
        {
            Trouble = "was offered no prop within reach of its start, and kept the shape it was given";
        }

        Stroll(mostWalk * dice.NextSingle() * (dice.NextDouble() < 0.25 ? 0 : 1));
        Lock();
        game.WaitFor(() => game.Phase >= CloneState.clone_state_gaming || game.Me.IsDead, 60);
        var huntFrom = game.Room.Now;
        var decided = game.WaitFor(() => game.Phase >= CloneState.clone_state_prize || game.Me.IsDead || game.Room.Now - huntFrom > watchHunt * 1000, 300);
        WasCaughtEarly = game.Me.IsDead && game.Me.AliveUntil - game.Me.AliveFrom <= watchHunt * 1000;
        if (!decided)
        {
            Trouble += (Trouble.Length > 0 ? "; " : "") + "the match did not end in time";
        }

        return decided && !game.Me.IsDead;
    }

    /// <summary>
    /// Turns the view onto the nearest prop about its start, and then the next nearest, until the clone button offers
    /// one, and presses it; false when none within reach is offered.
    /// </summary>
    private bool TakeTheFirstShapeInReach()
    {
        var view = new View(game);
        var start = LeagueGame.Player.Position;
        var near = game.Room.Layout.Props.Where(prop => Flat(prop.Position, start) < Reach && prop.Position.Y < 0.1f)
            .OrderBy(prop => Flat(prop.Position, start)).Take(Tries);
        foreach (var prop in near)
        {
            if (game.Phase != CloneState.clone_state_hiding)
            {
                break;
            }

            if (view.Aim(prop.Position + (Vector3.UnitY * 0.4f), () => LeagueGame.Touch.manifest.clone.SceneObject.ActiveSelf))
            {
                var model = HiderCompoment.ModelOf(View.Pointed);
                game.Host.Click(LeagueGame.Touch.manifest.clone.SceneObject);
                return game.WaitFor(() => LeagueGame.Player.EntityModel?.SceneObject.Name == $"{model}(Clone)", 5);
            }
        }

        return false;
    }

    /// <summary>Walks straight ahead, the way the view looks, for about that far, or until something stops it.</summary>
    private void Stroll(float metres)
    {
        if (metres < 0.3f)
        {
            return;
        }

        var from = LeagueGame.Player.Position;
        var forward = Client.Startup.SceneManager.mainCamera!.Transform.Forward with { Y = 0 };
        var stick = new Stick(game.Host);
        var (best, stalled) = (0f, 0f);
        while (game.Phase == CloneState.clone_state_hiding && Flat(LeagueGame.Player.Position, from) < metres && stalled < 1)
        {
            stick.Push(Vector3.Normalize(forward));
            game.Step();
            var gone = Flat(LeagueGame.Player.Position, from);
            (best, stalled) = gone > best + 0.05f ? (gone, 0) : (best, stalled + Harness.HeadlessHost.FrameSeconds);
        }

        stick.Release();
        game.Run(0.3f);
    }

    private void Lock()
    {
        for (var attempt = 0; attempt < 3 && game.Me.Player.GetInt(PlayerProps.LockStatus) == 0 && game.Phase == CloneState.clone_state_hiding; attempt++)
        {
            game.Host.Click(LeagueGame.Touch.manifest.lockimg.Transform.Parent!.SceneObject);
            game.WaitFor(() => game.Me.Player.GetInt(PlayerProps.LockStatus) == 1, 2);
        }
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
