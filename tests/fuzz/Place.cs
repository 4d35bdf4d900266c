namespace Stillhunt.Fuzz;

/// <summary>The places of the game that the restless player and the connection cuts visit.</summary>
public enum Place
{
    Login,
    RoleCreation,
    Lobby,
    Shop,
    Settings,
    Friends,
    Mail,
    Ranks,
    ModeChoice,
    WaitRoom,
    Camps,
    Hiding,
    SeekingAsHider,
    SeekingAsSeeker,
    Results,
}
