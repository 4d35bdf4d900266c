namespace Stillhunt.Desktop;

/// <summary>The client on its own, for whichever servers its list names.</summary>
internal static class Program
{
    private static int Main() => StartChecks.Fail() ? 1 : DesktopHost.Run(DesktopGame.Start, DesktopGame.Prepare);
}
