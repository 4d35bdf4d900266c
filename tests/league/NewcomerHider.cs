using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Protocol;

namespace Stillhunt.League;

/// <summary>
/// A hider who plays as a person new to the game does: it turns about where it starts until the clone button offers the
/// first prop within reach, takes it, turns any way and walks a few metres that way, or none, and locks there, turned as
/// it walked. It keeps still until the match is over, or, as a camper, only watches the first seconds of the hunt.
/// </summary>
internal sealed class NewcomerHider(LeagueGame game, Random dice, float mostWalk, float watchHunt = float.MaxValue) : IScript
{
    /// <summary>How far about its start a newcomer looks for a prop to take, and at how many of the nearest it tries.</summary>
    private static readonly float[] Reaches = [4];

    private const int Tries = 6;

    /// <summary>What stands this high over the floor, on a desk or a shelf, a newcomer does not think to try.</summary>
    private const float OnTheFloor = 0.25f;

    /// <summary>The heights on a prop at which it tries the aim, the middle of a low one first.</summary>
    private static readonly float[] AimHeights = [0.4f, 0.8f, 0.2f];

    /// <summary>How far down the view tilts to see what stands at the feet.</summary>
    private const float CloseTilt = 0.7f;

    /// <summary>How many steps a whole turn about its start takes it.</summary>
    private const int LookSteps = 6;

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
    /// Turns about where it starts, a step at a time, and turns the view onto each prop within reach that shows, the nearest
    /// first, until the clone button offers one, and presses it; false when none within reach is offered.
    /// </summary>
    private bool TakeTheFirstShapeInReach()
    {
        var (view, eye) = (new View(game), new Eye(game, dice));
        var tried = new HashSet<Eye.Seen>();
        var heading = Heading();
        for (var step = 0; step < LookSteps * Reaches.Length && tried.Count < Tries; step++)
        {
            var angle = heading + (step * MathF.Tau / LookSteps);
            view.Face(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
            // Down at the feet first, for what stands close by, then up at the room.
            view.Tilt(CloseTilt);
            eye.TakeIn(Reaches[step / LookSteps]);
            view.Tilt();
            eye.TakeIn(Reaches[step / LookSteps]);
            var start = LeagueGame.Player.Position;
            foreach (var prop in eye.All.Where(prop => !tried.Contains(prop) && prop.Place.Y - start.Y < OnTheFloor).OrderBy(prop => Flat(prop.Place, start)).ToList())
            {
                if (game.Phase != CloneState.clone_state_hiding || tried.Count >= Tries)
                {
                    return false;
                }

                tried.Add(prop);
                if (AimHeights.Any(height => view.Aim(prop.Prop.Position + (Vector3.UnitY * height), () => LeagueGame.Touch.manifest.clone.SceneObject.ActiveSelf)))
                {
                    var model = HiderCompoment.ModelOf(View.Pointed);
                    game.Host.Click(LeagueGame.Touch.manifest.clone.SceneObject);
                    return game.WaitFor(() => LeagueGame.Player.EntityModel?.SceneObject.Name == $"{model}(Clone)", 5);
                }
            }
        }

        return false;
    }

    private static float Heading()
    {
        var forward = Client.Startup.SceneManager.mainCamera!.Transform.Forward;
        return MathF.Atan2(forward.Z, forward.X);
    }

    /// <summary>
    /// Turns the view any way, as one looks up from the prop just taken, and walks straight that way for about that far,
    /// or until something stops it; straight on from the taking it would only walk into the prop that it took.
    /// </summary>
    private void Stroll(float metres)
    {
        if (metres < 0.3f)
        {
            return;
        }

        var angle = dice.NextSingle() * MathF.Tau;
        new View(game).Face(new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)));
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
