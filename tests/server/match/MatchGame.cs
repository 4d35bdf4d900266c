using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The real game in the lobby of a practice server, with the steps that match scenarios share.</summary>
internal static class MatchGame
{
    public static NetworkObject Player => NetworkObjectManager.NetobjMainPlayer!;

    public static NetworkObject Scene => NetworkObjectManager.NetobjScene;

    public static DualTouchPanel Touch => PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!;

    /// <summary>Logs in, makes a role and stands in the lobby, after the console lines that set up the next match.</summary>
    public static GameWithServer InTheLobby(params string[] console)
    {
        var game = new GameWithServer();
        game.LogIn("ann", "secret");
        game.WaitForThreads(() => NetworkManager.Connected);
        game.Run(1);
        NetworkManager.CreateRole(0, "Ann", 2);
        game.WaitForThreads(() => StageControllerManager.CurrentState is WorldState && PanelManager.IsOpen(nameof(HobbyPanel)));
        GuideVideo.Leave(game);
        foreach (var line in console)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, line);
        }

        game.Run(1);
        return game;
    }

    /// <summary>Ends the phase before this one on the console, unless its own clock ended it first, and waits until the client is in it.</summary>
    public static void Next(this GameWithServer game, CloneState phase)
    {
        if (game.Room().Phase < phase)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "next");
        }

        game.WaitForThreads(() => game.Room().Phase == phase && NetworkObjectManager.IsCombatScene && Scene.GetPropInt(SceneProps.CloneState) == (int)phase);
    }

    /// <summary>Lets the hiding phase run until every bot hider has reached its place and locked, so that the hunt finds them hidden.</summary>
    public static void LetTheBotsHide(this GameWithServer game) => game.WaitUntil(() => game.Room().Participants
        .Where(other => other.Bot is not null && other.Camp == PlayerCamp.player_camp_hider)
        .All(hider => hider.Player.GetInt(PlayerProps.LockStatus) != 0), 30);

    /// <summary>The match that the game's player is in, as the server keeps it.</summary>
    public static MatchRoom Room(this GameWithServer game) => (MatchRoom)game.Server.Sessions.Single(session => session.Name == "Ann").Match!;

    /// <summary>The game's player, as its match on the server keeps it.</summary>
    public static Participant Self(this GameWithServer game) => game.Room().Find(game.Server.Sessions.Single(session => session.Name == "Ann").Player!.Id)!;

    /// <summary>Turns the view by dragging the screen, a little at a time, until a prop is under the aim and the clone button offers it.</summary>
    public static void AimAtAProp(this GameWithServer game)
    {
        const int Turns = 48;
        for (var turn = 0; turn < Turns && !Touch.manifest.clone.SceneObject.ActiveSelf; turn++)
        {
            game.Drag(new Vector2(700, 300), new Vector2(760, 300 + (turn % 12 == 11 ? 20 : 0)), 4);
            game.Step(2);
        }

        Assert.True(Touch.manifest.clone.SceneObject.ActiveSelf, "no prop came under the aim in a whole turn of the view");
    }

    /// <summary>Taps the screen here and there until a tap strikes something in reach, as the server tells.</summary>
    public static void StrikeSomethingInReach(this GameWithServer game, Func<bool> struck)
    {
        for (var turn = 0; turn < 12 && !struck(); turn++)
        {
            for (var row = 0; row < 4 && !struck(); row++)
            {
                game.ClickAt(new Vector2(560 + (row % 2 * 160), 160 + (row / 2 * 100)));
                game.Run(0.6f);
            }

            game.Drag(new Vector2(700, 300), new Vector2(760, 300), 4);
        }

        game.WaitForThreads(struck);
    }

    /// <summary>
    /// Turns the view by dragging until the floor that far ahead of the player lies open, with nothing solid between it and
    /// the player or the camera, so that what is set down there stands in the open and in view.
    /// </summary>
    public static Vector3 TurnToOpenFloor(this GameWithServer game, float metres)
    {
        for (var turn = 0; turn < 16 && OpenFloorAhead(metres) is null; turn++)
        {
            game.Drag(new Vector2(700, 300), new Vector2(900, 300), 4);
            game.Step(2);
        }

        return OpenFloorAhead(metres) ?? throw new InvalidOperationException("the view met something solid near the player all the way round");
    }

    private static Vector3? OpenFloorAhead(float metres)
    {
        var player = EntityManager.NetobjMainPlayer!.Position;
        var camera = SceneManager.mainCamera!.Transform.Position;
        var spot = player + (Vector3.Normalize(SceneManager.mainCamera.Transform.Forward with { Y = 0 }) * metres);
        var middle = spot + (Vector3.UnitY * 0.8f);
        var solid = WorldLayers.HitMask & ~Layers.Mask(LayerNames.Player, LayerNames.MainPlayer);
        bool IsBlocked(Vector3 from) => PhysicsWorld.Raycast(new Ray(from, middle - from), out _, Vector3.Distance(from, middle) + 0.5f, solid);
        return IsBlocked(camera) || IsBlocked(player + (Vector3.UnitY * 0.8f)) ? null : spot;
    }

    /// <summary>Taps the screen where the entity stands until the server tells that it was struck.</summary>
    public static void StrikeAt(this GameWithServer game, BasicEntity target, Func<bool> struck)
    {
        // The view follows the player and the target may be nudged, so each tap aims afresh.
        for (var tap = 0; tap < 10 && !struck(); tap++)
        {
            var screen = SceneManager.mainCamera!.WorldToScreenPoint(target.Position + (Vector3.UnitY * target.BoundSize.Y / 2));
            game.ClickAt(new Vector2(screen.X, screen.Y));
            game.Run(0.6f);
        }

        game.WaitForThreads(struck);
    }
}
