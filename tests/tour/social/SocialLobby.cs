using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server;
using Stillhunt.Server.World;

namespace Stillhunt.Tour;

/// <summary>
/// The game in the lobby of a practice server of its own, as a new player with a long name finds it: the welcome letters,
/// a friend request, a few friends and the neighbours' boards. More friends, letters and chat lines can be added.
/// </summary>
internal sealed class SocialLobby : IDisposable
{
    public const string PlayerName = "Marmaduke Pebble";

    private readonly string serverData = Path.Combine(Path.GetTempPath(), $"stillhunt-tour-{Environment.ProcessId}");

    public SocialLobby(Photographer photographer)
    {
        Host = TheGame.AtLogin(photographer);
        Server = new PracticeServer(new ServerOptions { Port = 0, DataFolder = serverData, Time = Host.Time, Log = TextWriter.Null, Seed = 1, TeachNewRoles = false });
        Host.FrameEnded += Server.Turn;
        var roleLists = 0;
        EventSystemManager.RegisterEvent(EventSystemEnums.EngineLoginSuccess, (_, _) => roleLists++);
        (User.account, User.password) = ("tourist", "secret");
        NetworkManager.Connect("127.0.0.1", Server.Port);
        Host.WaitForThreads(() => roleLists == 1);
        NetworkManager.CreateRole(0, PlayerName, 2);
        Host.WaitForThreads(() => StageControllerManager.stateType == StateEnum.WORLD && PanelManager.IsOpen("HobbyPanel"));
        Host.Run(1);
        GuideVideo.Leave(Host);
    }

    public HeadlessHost Host { get; }

    public PracticeServer Server { get; }

    public static NetworkObject Player => NetworkObjectManager.NetobjMainPlayer!;

    public ServerObject ServerPlayer => Server.Sessions[0].Player!;

    public static int Rows(string record) => Player.GetNetobjRecRowNum(record);

    /// <summary>Asks neighbours to be friends, which they take at once.</summary>
    public void BefriendNeighbours(params string[] names)
    {
        var wanted = Rows(RecordNames.Friends) + names.Length;
        foreach (var name in names)
        {
            var guid = Stillhunt.Server.Social.Neighbourhood.Find(name)!.Guid;
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_FRIEND, (int)ClientFriend_ChildMsg.CLIENT_REQ_ADD_FRIEND, guid);
        }

        Host.WaitForThreads(() => Rows(RecordNames.Friends) == wanted);

        // The notices of the new friendships pass before a picture is taken.
        Host.Run(12 * names.Length);
    }

    /// <summary>A chat line that somebody else said, as the server would pass it on.</summary>
    public static void Hear(int channel, string speaker, string text, string hat, int level, string? target = null) =>
        ServerVoice.Say(S2CMsgEnum.SERVER_CUSTOMMSG_CHAT, [channel, speaker, text, 0, 1, hat, level, .. target is null ? Array.Empty<object>() : [target]]);

    public void Open(string panel, NetworkParam? args = null)
    {
        PanelManager.OpenUIDesignPanel(panel, UILAYER.NORMAL, args);
        Host.Run(1.5f);
    }

    public void Dispose()
    {
        Host.FrameEnded -= Server.Turn;
        Server.Dispose();
        Host.Dispose();
        Directory.Delete(serverData, recursive: true);
    }
}
