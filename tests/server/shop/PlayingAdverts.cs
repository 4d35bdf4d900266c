/*
 * Stands in for an advert service by answering Show at once, within the same call, with the events
 * of an advert watched to its end.
 */
using Stillhunt.Client.Startup;

namespace Stillhunt.Server.Tests;

/// <summary>Adverts that are always loaded and that, once shown, play to their end and pay at once.</summary>
internal sealed class PlayingAdverts : IAdvertService
{
    private readonly Dictionary<string, IAdvertListener> listeners = [];

    public int Shown { get; private set; }

    public void Initialise(string appId, string appKey)
    {
    }

    public void SetListener(AdvertPlacement placement, IAdvertListener listener) => listeners[placement.Id] = listener;

    public void Load(AdvertPlacement placement, IReadOnlyDictionary<string, string> extra)
    {
    }

    public bool IsReady(AdvertPlacement placement) => true;

    public void Show(AdvertPlacement placement)
    {
        // Counted before the listener is looked up, so a show that nobody listens to counts too.
        Shown++;
        if (listeners.TryGetValue(placement.Id, out var listener))
        {
            // The reward comes between Shown and Closed, and only for placements that pay one.
            listener.Hear(AdvertEvent.Shown, placement.Id);
            if (placement.IsRewarded)
            {
                listener.Hear(AdvertEvent.Rewarded, placement.Id);
            }

            listener.Hear(AdvertEvent.Closed, placement.Id);
        }
    }
}
