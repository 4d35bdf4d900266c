using System.Text.Json;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Game.Tests.Frontend;
using Stillhunt.Harness;

namespace Stillhunt.Tour;

/// <summary>The game from its start to the login screen, with a scripted server as its only one, and the ways on from there.</summary>
internal sealed class FrontDoor : IDisposable
{
    private readonly TemporaryFolder home = new();
    private readonly QuietServices services = new();

    public FrontDoor(HostOptions options)
    {
        File.WriteAllText(home["server_list.json"], JsonSerializer.Serialize(new[]
        {
            new Dictionary<string, string>
            {
                ["sid"] = "1", ["sname"] = "server_practice", ["s_ip"] = "127.0.0.1", ["s_port"] = $"{Server.Port}", ["idx"] = "1",
                ["open_status"] = "1", ["is_hot"] = "0", ["is_new"] = "1", ["is_weihu"] = "0",
            },
        }));
        Host = new HeadlessHost(options with { DataFolder = home.Path });
        if (!GameEntry.Start(services, services, services))
        {
            throw new InvalidOperationException("The built-in content is missing.");
        }

        WaitFor("LoginPanel");
    }

    public HeadlessHost Host { get; }

    public ScriptedServer Server { get; } = new();

    /// <summary>Waits until the panel is up and has settled, for a picture. What opens it may come over the socket.</summary>
    public void WaitFor(string panel)
    {
        Host.WaitForThreads(() => PanelManager.GetPanel(panel) is { } shown && shown.SceneObject.ActiveInHierarchy);
        Host.Run(1);
    }

    public void SignIn()
    {
        Host.Click("login_account");
        Host.TypeInto("username", "tour");
        Host.TypeInto("password", "tour");
        Host.Click("startBtn");
        Server.AcceptWhile(Host);
        Server.NextWith(1);
    }

    public void EnterLobby()
    {
        SignIn();
        ScriptedLobby.EnterLobby(Server, "Rosie", ("Level", 7), ("GoldCoin", 2450), ("Hat", "Role_Girl_Face"), ("ModelName", "Role_Girl"));
        WaitFor("HobbyPanel");
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        home.Dispose();
    }
}
