using Stillhunt.Client.Startup;

namespace Stillhunt.Desktop.Services;

/// <summary>
/// Stands in for the advertising network with a plain card. A rewarded video pays out after three seconds; an interstitial
/// closes at once. Every placement is always ready, and nothing goes over the network.
/// </summary>
internal sealed class PlaceholderAdverts : IAdvertService
{
    private readonly Dictionary<string, IAdvertListener> listeners = [];

    public void Initialise(string appId, string appKey)
    {
    }

    public void SetListener(AdvertPlacement placement, IAdvertListener listener) => listeners[placement.Id] = listener;

    public void Load(AdvertPlacement placement, IReadOnlyDictionary<string, string> extra) => Tell(placement, AdvertEvent.Loaded);

    public bool IsReady(AdvertPlacement placement) => true;

    public void Show(AdvertPlacement placement)
    {
        Tell(placement, AdvertEvent.Shown);
        if (!placement.IsRewarded)
        {
            Tell(placement, AdvertEvent.Closed);
            return;
        }

        Tell(placement, AdvertEvent.VideoStarted);
        AdvertCard.Show(onFinished: () =>
        {
            Tell(placement, AdvertEvent.VideoEnded);
            Tell(placement, AdvertEvent.Rewarded);
            Tell(placement, AdvertEvent.Closed);
        });
    }

    private void Tell(AdvertPlacement placement, AdvertEvent happening)
    {
        if (listeners.TryGetValue(placement.Id, out var listener))
        {
            listener.Hear(happening, placement.Id);
        }
    }
}
