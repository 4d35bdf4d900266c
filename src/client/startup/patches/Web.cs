namespace Stillhunt.Client.Startup;

/// <summary>The updater's way to the web.</summary>
internal static class Web
{
    public static HttpClient Client { get; } = new() { DefaultRequestHeaders = { ConnectionClose = true } };

    /// <summary>Fetches a whole text in the background. Every failure, a malformed address included, ends up in the task.</summary>
    public static Task<string> GetText(string address) => Task.Run(() => Client.GetStringAsync(address));
}
