namespace Stillhunt.Desktop;

/// <summary>The client on its own, for whichever servers its list names.</summary>
internal static class Program
{
    private static int Main() => DesktopHost.Run(DesktopGame.Start);
}
