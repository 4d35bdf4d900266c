using Stillhunt.Client.Startup;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>An advertising network that always has an advert ready, and counts what it was asked to show.</summary>
public sealed class Billboard : IAdvertService
{
    public Dictionary<AdvertPlacement, int> Shown { get; } = [];

    public void Initialise(string appId, string appKey)
    {
    }

    public void SetListener(AdvertPlacement placement, IAdvertListener listener)
    {
    }

    public void Load(AdvertPlacement placement, IReadOnlyDictionary<string, string> extra)
    {
    }

    public bool IsReady(AdvertPlacement placement) => true;

    public void Show(AdvertPlacement placement) => Shown[placement] = Shown.GetValueOrDefault(placement) + 1;
}
