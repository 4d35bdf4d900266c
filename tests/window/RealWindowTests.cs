/*
 * Runs the desktop programs on a real X display, with xdotool in the part of the player. Some
 * tests run the host inside the test process, where DesktopHost.Run holds the calling thread until
 * the game ends, so clicks, typing and the closing of boxes come from a second task. The others
 * start a program of its own and check its exit code and its message. The constructor points the
 * data folder at a temporary home, which child processes inherit.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Numerics;
using Stillhunt.Desktop;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Window.Tests;

/// <summary>The desktop host on an X display, driven from outside as a player would.</summary>
[Collection<OwnProcessState>]
public sealed class RealWindowTests : IDisposable
{
    private readonly TemporaryFolder home = new();

    public RealWindowTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests drive an X display.");
        // These settings hold for the whole process, which is why the class shares a collection
        // that does not run in parallel. Without WAYLAND_DISPLAY the window opens on X, where
        // xdotool can reach it.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", home.Path);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
    }

    private string ClientLog => File.ReadAllText(Path.Combine(home.Path, "Stillhunt", "client.log"));

    public void Dispose() => home.Dispose();

    [Scenario]
    public async Task InstantClicksAllCountAndTypedTextReachesAField()
    {
        var button = new ClickCounter();
        var field = new TextField();
        string? entered = null;
        field.EditEnded += text => entered = text;
        var player = Task.CompletedTask;

        var exitCode = DesktopHost.Run(() =>
        {
            // Frames of about 33 ms make it likely that several of the undelayed clicks fall into
            // one frame, where none may be lost.
            Clock.FrameRateCap = 30;
            BuildForm(button, field);
            player = Task.Run(() => ClickThenType(() => entered is not null));
        });

        // Awaited after the host has returned, so that a failed wait inside the task fails the
        // test with its own message.
        await player;
        Assert.Equal((0, 20, "Hello, chair 7"), (exitCode, button.Clicks, entered));
    }

    [Fact]
    public void WithoutADisplayTheClientSaysSoInOneLine()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location]);
        start.Environment.Remove("DISPLAY");

        var (exitCode, output, errors) = Tool.Run(start);

        Assert.Equal(1, exitCode);
        // Both streams are joined, so a stray line on either one fails the test.
        Assert.StartsWith("Stillhunt needs a display", Assert.Single((output + errors).Trim().Split('\n')));
    }

    [Fact]
    public void WithTooOldAnOpenGLTheClientSaysSoInOneLine()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location]);
        start.Environment["__GLX_VENDOR_LIBRARY_NAME"] = "mesa";
        // Makes Mesa report OpenGL 2.1, below the 3.3 that the client needs.
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = "2.1";

        var (exitCode, errors) = Notices.RunThroughNotice(start);

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Stillhunt needs OpenGL 3.3", Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void APortThatIsTakenIsToldInAWindow()
    {
        using var taken = new TcpListener(IPAddress.Loopback, 7460);
        try
        {
            taken.Start();
        }
        catch (SocketException)
        {
            // Another program holds it already, which is the case in point all the same.
        }

        var (exitCode, errors) = Notices.RunThroughNotice(new ProcessStartInfo("dotnet", [Program("Stillhunt.Practice")]));

        Assert.Equal(1, exitCode);
        Assert.StartsWith("Port 7460 on 127.0.0.1 is taken", errors);
    }

    [Theory]
    [InlineData("Stillhunt.Desktop")]
    [InlineData("Stillhunt.Practice")]
    public void ADataFolderThatTakesNoFilesIsToldInAWindow(string program)
    {
        // With a plain file in its place the folder cannot be created, whatever rights the user
        // has.
        File.WriteAllText(Path.Combine(home.Path, "Stillhunt"), "a file where the data folder belongs");

        var (exitCode, errors) = Notices.RunThroughNotice(new ProcessStartInfo("dotnet", [Program(program)]));

        Assert.Equal(1, exitCode);
        Assert.StartsWith($"Stillhunt cannot save its settings and your progress in {Path.Combine(home.Path, "Stillhunt")}.", errors);
    }

    [Scenario]
    public void ACrashLeavesItsStackInTheLogAndIsToldInAWindow()
    {
        var exitCode = 0;
        // Started first, because the crash box holds up Run until somebody closes it. The task
        // stops once exitCode is no longer 0, or when its patience runs out.
        var closing = Task.Run(() => Notices.CloseWhenShown(() => exitCode != 0));
        exitCode = DesktopHost.Run(() => throw new InvalidOperationException("The wheels came off."));

        Assert.Equal(2, exitCode);
        Assert.True(closing.Result, "the crash was told in a window");
        Assert.Contains("The wheels came off.", ClientLog);
        // The stack frame of a lambda carries the name of the method around it, so finding that
        // name shows that the stack was logged.
        Assert.Contains(nameof(ACrashLeavesItsStackInTheLogAndIsToldInAWindow), ClientLog);
    }

    private static string Program(string name) => Path.Combine(AppContext.BaseDirectory, $"{name}.dll");

    /// <summary>The button fills the upper half of the window and the field the lower, so a flipped y would be noticed.</summary>
    private static void BuildForm(ClickCounter button, TextField field)
    {
        var canvas = new SceneObject("Canvas", new RectTransform());
        canvas.AddComponent<Canvas>();
        Half("Button", bottom: 0.5f).Add(button);
        var box = Half("Field", bottom: 0);
        field.Label = box.AddChild("Label", new RectTransform { SizeDelta = new Vector2(900, 80) }).AddComponent<Text>();
        box.Add(field);

        SceneObject Half(string name, float bottom)
        {
            // Anchors are fractions of the canvas with y upwards: a bottom of 0.5 spans 0.5 to 1,
            // the upper half. A zero SizeDelta makes the area fill its anchors exactly.
            var area = new RectTransform { AnchorMin = new(0, bottom), AnchorMax = new(1, bottom + 0.5f), SizeDelta = Vector2.Zero };
            return canvas.AddChild(name, area).Add(new Image { BlocksPointer = true }).SceneObject;
        }
    }

    private static void ClickThenType(Func<bool> isEntered)
    {
        try
        {
            WaitFor(() => Clock.FrameCount > 1);
            var window = Tool.Run("xdotool", "search", "--all", "--pid", $"{Environment.ProcessId}", "--name", "^Stillhunt$");
            Tool.Run("xdotool", "windowfocus", "--sync", window);
            // The window's y runs downwards, so 100 hits the button in the upper half and 600 the
            // field in the lower.
            Tool.Run("xdotool", "mousemove", "--window", window, "640", "100", "click", "--repeat", "20", "--delay", "0", "1");
            Tool.Run("xdotool", "mousemove", "--window", window, "640", "600", "click", "1");
            WaitFor(() => TextEntry.IsActive);

            // The host turns the system's text input on at the start of the next frame.
            var focusedAt = Clock.FrameCount;
            WaitFor(() => Clock.FrameCount > focusedAt);
            // One character too many is typed on purpose: BackSpace takes the 8 away, leaving
            // "Hello, chair 7", and Return ends the edit.
            Tool.Run("xdotool", "type", "--delay", "0", "Hello, chair 78");
            Tool.Run("xdotool", "key", "BackSpace", "Return");
            WaitFor(isEntered);
        }
        finally
        {
            // Quits even when a wait has failed, since otherwise Run would not return and the test
            // would hang.
            Application.Quit();
        }
    }

    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    /// <summary>The least of buttons.</summary>
    private sealed class ClickCounter : Component, IClickTarget
    {
        public int Clicks { get; private set; }

        public void OnClick(PointerEvent pointer) => Clicks++;
    }
}
