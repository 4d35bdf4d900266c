using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.League;

/// <summary>
/// Walks the game's player by the move stick as a person walks by what they see: straight at a point, over floor that
/// looks clear, and when something holds it up, a step to one side and on again.
/// </summary>
internal sealed class Legs(LeagueGame game)
{
    private const float Arrived = 0.3f;
    private const float StuckSeconds = 0.8f;
    private const float LeastProgress = 0.15f;
    private const int SideSteps = 4;
    private const float SideStepSeconds = 0.5f;

    /// <summary>How wide a walker is, and the heights at which it looks whether the way is clear.</summary>
    private const float HalfWidth = 0.3f;

    private static readonly float[] Heights = [0.3f, 0.9f];

    private readonly Stick stick = new(game.Host);

    /// <summary>Whether the floor between the two points looks clear for a walker: nothing solid stands on the way, at knee or hip height.</summary>
    public static bool LooksClear(Vector3 origin, Vector3 to)
    {
        var way = (to - origin) with { Y = 0 };
        var length = way.Length();
        if (length < 0.05f)
        {
            return true;
        }

        var (ahead, side) = (way / length, Vector3.Normalize(Vector3.Cross(Vector3.UnitY, way)));
        foreach (var height in Heights)
        {
            foreach (var offset in new[] { 0f, -HalfWidth, HalfWidth })
            {
                var start = origin with { Y = origin.Y + height } + (side * offset);
                if (PhysicsWorld.Raycast(new Ray(start, ahead), out _, length, WorldLayers.SolidMask))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Walks to each point in turn while the condition holds; true on arrival at the last.</summary>
    public bool Walk(Func<bool> goOn, params Vector3[] points)
    {
        foreach (var point in points)
        {
            if (!WalkTo(point, goOn))
            {
                stick.Release();
                return false;
            }
        }

        stick.Release();
        game.Run(0.2f);
        return true;
    }

    private bool WalkTo(Vector3 point, Func<bool> goOn)
    {
        var (best, since, sideSteps) = (float.MaxValue, 0f, 0);
        while (goOn())
        {
            var offset = (point - LeagueGame.Player.Position) with { Y = 0 };
            var distance = offset.Length();
            if (distance < Arrived)
            {
                return true;
            }

            if (distance < best - LeastProgress)
            {
                (best, since) = (distance, 0);
            }
            else if ((since += Harness.HeadlessHost.FrameSeconds) > StuckSeconds)
            {
                if (++sideSteps > SideSteps)
                {
                    return false;
                }

                // Held up: a step to one side, then on again.
                var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, offset)) * (sideSteps % 2 == 0 ? 1 : -1);
                for (var frames = (int)(SideStepSeconds / Harness.HeadlessHost.FrameSeconds); frames > 0 && goOn(); frames--)
                {
                    stick.Push(side);
                    game.Step();
                }

                (best, since) = (float.MaxValue, 0);
                continue;
            }

            stick.Push(offset / distance);
            game.Step();
        }

        return false;
    }
}
