/*
 * Drives the login screen's text field and the ChatPanel console of a headless game against a
 * scripted server. Each test starts its own FrontEnd; the console tests then sign in, press Space
 * to open the panel and wait until its text shows. Typed lines travel from the host's keyboard
 * through the panel to the server, where they are compared with the bytes that Command builds.
 * Replies go the other way through Reply, which returns only after the game has handled them.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Input;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;
using static Stillhunt.Game.Tests.Net.Wire;

namespace Stillhunt.Game.Tests.Frontend;

public sealed class ConsoleTests
{
    [Scenario]
    public void KeysThatGoDownWhileTheFieldIsTypedInStayInTheField()
    {
        using var game = new FrontEnd();
        game.Host.Click("login_account");
        game.Host.Click("username");
        Press(game.Host, Key.W, "w");
        game.Host.HoldKey(Key.D);
        Press(game.Host, Key.Space, " ");

        // W and Space are up again by now and only D is still held, so D alone could move an axis.
        // Space would have opened ChatPanel had the field not taken it. D was held without typed
        // text, so the field reads "w ".
        Assert.Equal(0, InputManager.GetAxis(InputManager.verticalAxisName) + InputManager.GetAxis(InputManager.horizontalAxisName));
        Assert.False(PanelManager.IsOpen("ChatPanel"));
        Assert.True(game.Host.IsShown("w "));
        game.Host.ReleaseKey(Key.D);
    }

    [Scenario]
    public void EachEnteredLineGoesToTheServerAndOnlyTheLatestReplyShows()
    {
        using var game = new FrontEnd();
        game.SignIn("gm", "secret");
        game.Host.PressKey(Key.Space);
        game.Host.WaitForThreads(() => game.Host.IsShown("Console"));

        Enter(game.Host, "gold 500");
        Assert.Equal(Command(2, "gold 500"), game.Server.NextCustom((int)C2SMsgEnum.CLIENT_CUSTOMMSG_GM));
        // No frame is read for "client": the next GM frame must already be "help", which fails if
        // "client" went to the server as a GM line.
        Enter(game.Host, "client");
        Enter(game.Host, "help");
        Assert.Equal(Command(2, "help"), game.Server.NextCustom((int)C2SMsgEnum.CLIENT_CUSTOMMSG_GM));
        Enter(game.Host, "x@reload");
        Assert.Equal(Command(770, "@reload"), game.Server.NextCustom((int)C2SMsgEnum.CLIENT_CUSTOMMSG_CLIENT_GM));
        game.Host.Type("typed, then sent by the button");
        game.Host.Click("ui_send");
        Assert.Equal(Command(2, "typed, then sent by the button"), game.Server.NextCustom((int)C2SMsgEnum.CLIENT_CUSTOMMSG_GM));

        // Each kind 99 reply replaces the one before it, and kind 1 leaves the box alone, so just
        // the two middle lines remain, each with a line break in front.
        Reply(game, 99, "first reply");
        Reply(game, 99, "gold is now 500", "level is 3");
        Reply(game, 1, "a notice for another panel");
        Assert.Equal(
            "\n<color=green>gold is now 500</color>\n<color=green>level is 3</color>",
            PanelManager.GetPanel<ChatPanel>("ChatPanel")!.manifest.content.Value);
        Assert.True(game.Host.IsShown("level is 3"), string.Join(" | ", game.Host.ShownTexts));
        Assert.True(game.Host.IsShown("The box shows the reply to the last one"), "the console says that it keeps one reply");

        game.Host.Click("close");
        Assert.False(PanelManager.IsOpen("ChatPanel"));
        // A reply that comes while the panel is closed is not kept, so the reopened box still ends
        // with the older one.
        Reply(game, 99, "heard by nobody");
        game.Host.PressKey(Key.Space);
        Assert.EndsWith("level is 3</color>", PanelManager.GetPanel<ChatPanel>("ChatPanel")!.manifest.content.Value);
    }

    [Scenario]
    public void EscapeClosesTheConsoleWhileThePlayerTypesAndAfter()
    {
        using var game = new FrontEnd();
        game.SignIn("gm", "secret");
        game.Host.PressKey(Key.Space);
        game.Host.WaitForThreads(() => game.Host.IsShown("Console"));
        game.Host.Type("gold 5");
        game.Host.PressKey(Key.Escape);
        game.Host.Step(2);
        Assert.False(PanelManager.IsOpen("ChatPanel"));

        game.Host.PressKey(Key.Space);
        game.Host.WaitForThreads(() => PanelManager.IsOpen("ChatPanel"));
        // Nothing is typed after reopening: the "gold 5" from before Escape must have outlived the
        // closing.
        game.Host.Click("ui_send");
        game.Host.Step(2);
        Assert.Equal(Command(2, "gold 5"), game.Server.NextCustom((int)C2SMsgEnum.CLIENT_CUSTOMMSG_GM));
        Assert.True(PanelManager.IsOpen("ChatPanel"), "leaving the field for the button is no Escape");
        game.Host.PressKey(Key.Escape);
        game.Host.Step(2);
        Assert.False(PanelManager.IsOpen("ChatPanel"));
    }

    private static void Press(HeadlessHost host, Key key, string text)
    {
        host.HoldKey(key);
        host.Type(text);
        host.ReleaseKey(key);
    }

    /// <summary>
    /// Callers never click the field between lines, so the console has to accept typing again after
    /// each Enter.
    /// </summary>
    private static void Enter(HeadlessHost host, string text)
    {
        host.Type(text);
        host.PressKey(Key.Enter);
    }

    private static void Reply(FrontEnd game, int kind, params string[] lines)
    {
        game.Deliver(Custom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, [kind, 0, .. lines]));
        game.Host.Step(2);
    }

    /// <summary>
    /// The short counts the values, message number included; a byte 4 stands before an int and 8
    /// before a string. Frame's last two bytes are cut off to match what NextCustom returns.
    /// </summary>
    private static byte[] Command(int type, string text) => Frame(7, (short)2, (byte)4, type, (byte)8, text)[..^2];
}
