namespace Stillhunt.Client.Config;

/// <summary>The advert placements. Nothing consults them yet.</summary>
public sealed class AdvertCfgLoader() : KeyedCfgLoader<int, AdvertCfg>(row => row.ID);
