namespace Stillhunt.Server.Content;

/// <summary>The kinds of scene in the scene table.</summary>
public static class SceneTypes
{
    public const int Lobby = 1;
    public const int Map = 2;
    public const int Tutorial = 16;
}
