using Stillhunt.Client.Net;
using Stillhunt.Client.Startup;
using Stillhunt.Harness;

namespace Stillhunt.Server.Tests;

/// <summary>The real game on a virtual clock, with a practice server that takes its turn after every frame.</summary>
internal sealed class GameWithServer : HeadlessHost
{
    private readonly TemporaryFolder serverData = new();

    /// <param name="adverts">The advert service, where a test needs one that plays; by default none is ever ready.</param>
    /// <param name="options">The machine, where a test needs its data folder; by default a fresh one.</param>
    /// <param name="teachNewRoles">Whether new roles go through the lesson first; most tests want them straight in the lobby.</param>
    public GameWithServer(IAdvertService? adverts = null, HostOptions? options = null, bool teachNewRoles = false)
        : base(options)
    {
        Server = new PracticeServer(new ServerOptions
        {
            Port = 0,
            DataFolder = serverData.Path,
            Time = Time,
            Log = TextWriter.Null,
            Seed = 1,
            TeachNewRoles = teachNewRoles,
        });
        FrameEnded += Server.Turn;
        GameEntry.Start(new NoStore(), new NoPlayTime(), adverts ?? new NoAdverts());
        WaitUntil(() => StageControllerManager.CurrentState is LoginState, 60);
    }

    public PracticeServer Server { get; }

    /// <summary>The game stops before the server does, so that its attempts to reconnect are not taken for faults of the test.</summary>
    public override void Dispose()
    {
        // The game goes first: a server that closed under a running game would send it looking for another.
        FrameEnded -= Server.Turn;
        try
        {
            base.Dispose();
        }
        finally
        {
            Server.Dispose();
            serverData.Dispose();
        }
    }

    /// <summary>Logs in as the login screen does, with an account and a password.</summary>
    public void LogIn(string account, string password)
    {
        (User.account, User.password) = (account, password);
        NetworkManager.Connect("127.0.0.1", Server.Port);
    }

    private sealed class NoStore : IStoreLoginService
    {
        public void Initialise(string clientId)
        {
        }

        public Task<StoreAccessToken?> GetAccessToken() => Task.FromException<StoreAccessToken?>(new StoreLoginException(1, "none"));

        public Task<StoreAccessToken?> LogIn() => Task.FromException<StoreAccessToken?>(new StoreLoginException(StoreLoginException.Cancelled, "none"));

        public Task<StoreProfile?> FetchProfile() => Task.FromResult<StoreProfile?>(null);

        public void LogOut()
        {
        }
    }

    private sealed class NoPlayTime : IPlayTimeService
    {
        public int AgeLimit => 18;

        public void Initialise(PlayTimeOptions options, Action<int, string?> onResult, Action<string> onException)
        {
        }

        public void StartUp(bool useStoreLogin, string userId)
        {
        }

        public void EnterGame()
        {
        }

        public void LeaveGame()
        {
        }

        public void LogOut()
        {
        }
    }

    private sealed class NoAdverts : IAdvertService
    {
        public void Initialise(string appId, string appKey)
        {
        }

        public void SetListener(AdvertPlacement placement, IAdvertListener listener)
        {
        }

        public void Load(AdvertPlacement placement, IReadOnlyDictionary<string, string> extra)
        {
        }

        public bool IsReady(AdvertPlacement placement) => false;

        public void Show(AdvertPlacement placement)
        {
        }
    }
}
