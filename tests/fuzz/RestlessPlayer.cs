using System.Numerics;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Fuzz;

/// <summary>
/// A player who cannot keep still: random presses, drags, wheel turns, keys, texts, window sizes and lost focus on one
/// screen, through the host's real input path. Afterwards the screen must still be left by its visible close and back
/// buttons, to the lobby or the login screen, and nothing of it may have logged a fault.
/// </summary>
internal static class RestlessPlayer
{
    private const int Events = 120;

    private static readonly string[] Texts =
        ["a", "gold 99999", "你好，藏起来", "🙂🙃", "\u0000\u0007\t", "‮reversed", new string('w', 3000), "<color=red>x</color>", "{0}{1}", " "];

    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (800, 600), (1920, 1080), (2436, 1125), (720, 1280), (320, 200), (1, 1)];

    /// <summary>The ways out that a player sees, by object name or text, the gentlest first.</summary>
    private static readonly string[] WaysOut = ["close", "back", "Close", "Cancel", "Leave", "Got it", "OK", "Back"];

    public static void Run(int seed)
    {
        var place = (Place)(seed % Enum.GetValues<Place>().Length);
        using var game = new FuzzGame();
        Places.Reach(game, place);
        Storm(game, new Random(seed));
        Check(game, seed, "during the storm");
        LeaveBy(game, seed);
        Check(game, seed, "on the way out");
    }

    private static void Storm(FuzzGame game, Random dice)
    {
        var keys = Enum.GetValues<Key>();
        for (var i = 0; i < Events; i++)
        {
            var point = new Vector2(dice.Next(-20, Screen.Width + 20), dice.Next(-20, Screen.Height + 20));
            switch (dice.Next(12))
            {
                case 0 or 1 or 2 or 3:
                    game.ClickAt(point);
                    break;
                case 4:
                    game.Drag(point, new Vector2(dice.Next(Screen.Width), dice.Next(Screen.Height)), dice.Next(1, 12));
                    break;
                case 5:
                    game.Wheel(point, dice.Next(-5, 6));
                    break;
                case 6:
                    game.PressKey(keys[dice.Next(keys.Length)], (KeyModifiers)dice.Next(4));
                    break;
                case 7:
                    game.HoldKey(keys[dice.Next(keys.Length)]);
                    break;
                case 8:
                    game.Type(Texts[dice.Next(Texts.Length)]);
                    break;
                case 9:
                    var (width, height) = Sizes[dice.Next(Sizes.Length)];
                    Screen.Resize(width, height);
                    game.Step();
                    break;
                case 10:
                    EngineLoop.SetFocus(false);
                    game.Step(dice.Next(1, 5));
                    EngineLoop.SetFocus(true);
                    break;
                default:
                    game.Step(dice.Next(1, 30));
                    break;
            }
        }

        foreach (var key in keys)
        {
            game.ReleaseKey(key);
        }

        Screen.Resize(1280, 720);
        game.Run(1);
    }

    /// <summary>Presses what leads out until the lobby stands alone or the login screen is up.</summary>
    private static void LeaveBy(FuzzGame game, int seed)
    {
        for (var attempt = 0; attempt < 60; attempt++)
        {
            if (IsOut)
            {
                return;
            }

            if (PanelManager.IsOpen(nameof(CreatRolePanel)) && PointOf("dice") is { } dice && PointOf("Enter the game") is { } enter)
            {
                // The role screen has no way back; it is left forward, with a name that the dice chose.
                game.ClickAt(dice);
                game.ClickAt(enter);
            }
            else if (Array.Find(WaysOut, way => PointOf(way) is not null) is { } way)
            {
                game.ClickAt(PointOf(way)!.Value);
            }

            // A match is left only at its end, which the console brings nearer.
            if (NetworkObjectManager.IsCombatScene && attempt % 4 == 3)
            {
                NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, "next");
            }

            game.Run(0.5f);
        }

        throw new FuzzFailure("player", seed, $"no way out: {FuzzGame.PanelNames()}; shown: {string.Join(" | ", game.ShownTexts)}");
    }

    /// <summary>The lobby with nothing over it, or the login screen.</summary>
    private static bool IsOut => FuzzGame.IsAtLogin
        || (FuzzGame.IsInTheLobby && PanelManager.GetPanel(nameof(HobbyPanel))!.SceneObject.ActiveInHierarchy && !HasDialog);

    private static bool HasDialog => Array.Exists(
        [nameof(CommonMessagePanel), nameof(SelectModePanel), nameof(SettingPanel), "ShopUIPanel", "FriendUIPanel", "MessagePanel", "RankListPanel", "ChatPanel"],
        panel => PanelManager.GetPanel(panel) is { } open && open.SceneObject.ActiveInHierarchy);

    /// <summary>Where the frontmost visible control of that text or object name takes the pointer, if anywhere.</summary>
    private static Vector2? PointOf(string textOrName)
    {
        var shown = CanvasScene.Shown();
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            var graphic = shown[i].Graphic;
            var rect = shown[i].VisibleRect;
            if (rect.IsEmpty || !(graphic is Text { ShownText: var text } && text == textOrName || Named(graphic.Transform, textOrName)))
            {
                continue;
            }

            var point = rect.Center;
            if (CanvasScene.ObjectAt(point) is { } hit && (hit.Transform.IsWithin(graphic.Transform) || graphic.Transform.IsWithin(hit.Transform)))
            {
                return point;
            }
        }

        return null;
    }

    private static bool Named(Transform? node, string name)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.SceneObject.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    private static void Check(FuzzGame game, int seed, string when)
    {
        if (game.Faults.Count > 0 || game.InputErrors > 0)
        {
            throw new FuzzFailure("player", seed, $"an error was logged {when}: {(game.Faults is [var fault, ..] ? fault : game.FirstInputError)}");
        }
    }
}
