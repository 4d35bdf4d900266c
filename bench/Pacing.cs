using System.Numerics;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Stillhunt.Server.Tests;

namespace Stillhunt.Bench;

/// <summary>
/// Keeps every player of a match moving, as a crowd of people would: each bot, which left to itself would stand still
/// once hidden or once at its hider, is walked round a small circle by the server, five steps a second, as its own bots
/// are moved. The hiders cannot be caught meanwhile, so that the crowd stays as large while it is measured.
/// </summary>
internal sealed class Pacing(GameWithServer game)
{
    private const int FramesPerStep = 6;
    private const float Radius = 0.6f;

    private readonly List<(Participant Mover, Vector3 Centre)> walkers = [];
    private int frame;

    public int Walkers => walkers.Count;

    /// <summary>Takes on every bot of the match.</summary>
    public void TakeOnTheBots()
    {
        foreach (var bot in game.Room().Participants.Where(other => other.Bot is not null && other.IsInGame && !other.IsDead))
        {
            bot.InvincibleUntil = long.MaxValue;
            walkers.Add((bot, bot.Player.Position));
        }
    }

    /// <summary>Call once a frame.</summary>
    public void Step()
    {
        if (++frame % FramesPerStep != 0)
        {
            return;
        }

        var room = game.Room();
        var angle = frame / (float)FramesPerStep * 0.4f;
        foreach (var (mover, centre) in walkers)
        {
            if (mover.IsDead)
            {
                continue;
            }

            var at = centre + new Vector3(MathF.Cos(angle) * Radius, 0, MathF.Sin(angle) * Radius);
            room.Move(mover, (int)MovementMode.Run, at, angle * 180 / MathF.PI % 360, false);
        }
    }
}
