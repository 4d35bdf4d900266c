namespace Stillhunt.Tour;

/// <summary>The game as a player starts it, on the virtual clock.</summary>
internal static class TheGame
{
    /// <summary>Starts it as the desktop program does, with the program's stand-ins for the store and the adverts.</summary>
    public static HeadlessHost Start(Photographer photographer)
    {
        var host = new HeadlessHost(photographer.Options);

        // The program keeps its stand-ins to itself; its starting method is the one way in that a player's start takes.
        var program = typeof(GameWindow).Assembly.GetType("Stillhunt.Desktop.Program", throwOnError: true)!;
        program.GetMethod("StartGame")!.Invoke(null, null);
        return host;
    }

    /// <summary>Starts it and waits until the configuration has loaded and the login scene is up.</summary>
    public static HeadlessHost AtLogin(Photographer photographer)
    {
        var host = Start(photographer);
        host.WaitUntil(() => ConfigManager.isDone && !PanelManager.IsOpen(nameof(LoadingPanel)), seconds: 60);
        host.Step(10);
        return host;
    }
}
