using System.Text.Json;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Frontend;

/// <summary>The whole game started headless, at its login screen, with a scripted server as the only one in its list.</summary>
internal sealed class FrontEnd : IDisposable
{
    private readonly TemporaryFolder home = new();

    /// <param name="serverList">The saved server list, where a test needs another than one that names the scripted server.</param>
    public FrontEnd(string language = "en", string? serverList = null)
    {
        File.WriteAllText(Path.Combine(home.Path, "server_list.json"), serverList ?? JsonSerializer.Serialize(new[]
        {
            new Dictionary<string, string>
            {
                ["sid"] = "1", ["sname"] = "server_practice", ["s_ip"] = "127.0.0.1", ["s_port"] = $"{Server.Port}", ["idx"] = "1",
                ["open_status"] = "1", ["is_hot"] = "0", ["is_new"] = "1", ["is_weihu"] = "0",
            },
        }));
        Host = new HeadlessHost(new HostOptions { DataFolder = home.Path, Language = language, Width = 1920, Height = 1080 });
        Assert.True(GameEntry.Start(Services, Services, Services));
        Host.WaitUntil(() => PanelManager.GetPanel("LoginPanel") is { } login && login.SceneObject.ActiveInHierarchy, 60);
        Host.Step(3);
    }

    public HeadlessHost Host { get; }

    public ScriptedServer Server { get; } = new();

    public QuietServices Services { get; } = new();

    public string DataFolder => home.Path;

    /// <summary>Signs in with an account and answers with the role list; the first name of a role is the one the list holds.</summary>
    public byte[] SignIn(string account, string password)
    {
        Host.Click("login_account");
        Host.TypeInto("username", account);
        Host.TypeInto("password", password);
        Host.Click("startBtn");
        Server.AcceptWhile(Host);
        return Server.NextWith(1);
    }

    /// <summary>Sends the frames and waits until the game has handled them, which a marker that comes after them tells.</summary>
    public void Deliver(params byte[][] frames)
    {
        var isHandled = false;
        CustomMessageCallback marker = (_, _) => isHandled = true;
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CLIENT_GM, marker);
        Server.Send([.. frames, ServerFrames.Custom((int)S2CMsgEnum.SERVER_CUSTOMMSG_CLIENT_GM)]);
        Host.WaitForThreads(() => isHandled);
        NetworkManager.UnregisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_CLIENT_GM, marker);
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
        home.Dispose();
    }
}
