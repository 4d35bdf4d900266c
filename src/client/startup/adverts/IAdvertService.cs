namespace Stillhunt.Client.Startup;

/// <summary>The advertising network. Each placement has one listener, which it calls on the main thread.</summary>
public interface IAdvertService
{
    void Initialise(string appId, string appKey);

    void SetListener(AdvertPlacement placement, IAdvertListener listener);

    void Load(AdvertPlacement placement, IReadOnlyDictionary<string, string> extra);

    bool IsReady(AdvertPlacement placement);

    void Show(AdvertPlacement placement);
}
