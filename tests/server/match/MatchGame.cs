using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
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

    /// <summary>How many hearts the player's card shows with that picture, whole or lost; a heart on the floor has a mark of the same picture.</summary>
    public static int CardHearts(string picture) => PanelManager.GetPanel<NewCombatPanel>(nameof(NewCombatPanel))!.manifest.p_hp.Children.ToArray()
        .Count(heart => heart.SceneObject.ActiveInHierarchy && heart.GetComponent<SImage>()?.spriteName == picture);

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
        for (var turn = 0; turn < 36 && !struck(); turn++)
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
    /// Turns the view by dragging until the middle of the lower half of the screen shows open floor within that reach of the
    /// player, and answers that point: what is set down there stands in the open, in view, with nothing in between.
    /// </summary>
    public static Vector3 TurnToOpenFloor(this GameWithServer game, float reach)
    {
        for (var turn = 0; turn < 24; turn++)
        {
            if (OpenFloorInView(reach) is { } spot)
            {
                return spot;
            }

            game.Drag(new Vector2(700, 300), new Vector2(800, 300), 4);
            game.Step(2);
        }

        throw new InvalidOperationException("no open floor came into view within reach in a whole turn");
    }

    private static Vector3? OpenFloorInView(float reach)
    {
        var camera = SceneManager.mainCamera!;
        var player = EntityManager.NetobjMainPlayer!.Position;
        var ray = camera.ScreenPointToRay(new Vector2(Screen.Width / 2f, Screen.Height * 0.3f));
        return PhysicsWorld.Raycast(ray, out var hit, 100, ~Layers.Mask(LayerNames.MainPlayer))
            && hit.Collider.SceneObject.Layer == Layers.Named(LayerNames.Floor)
            && Vector2.Distance(hit.Point.XZ, player.XZ) is > 0.8f and var away && away <= reach
            ? hit.Point
            : null;
    }

    /// <summary>
    /// Taps the screen where the entity stands until the server tells that it was struck. A tap waits while something else,
    /// such as a bot walking by, stands between the camera and the entity.
    /// </summary>
    public static void StrikeAt(this GameWithServer game, BasicEntity target, Func<bool> struck)
    {
        // The view follows the player and the target may be nudged, so each tap aims afresh.
        for (var tap = 0; tap < 20 && !struck(); tap++)
        {
            var camera = SceneManager.mainCamera!;
            var screen = camera.WorldToScreenPoint(target.Position + (Vector3.UnitY * target.BoundSize.Y / 2));
            var point = new Vector2(screen.X, screen.Y);
            if (PhysicsWorld.Raycast(camera.ScreenPointToRay(point), out var hit, 100, WorldLayers.HitMask) && !hit.Collider.Transform.IsWithin(target.Transform))
            {
                game.Run(0.3f);
                continue;
            }

            game.ClickAt(point);
            game.Run(0.6f);
        }

        game.WaitForThreads(struck);
    }
}
