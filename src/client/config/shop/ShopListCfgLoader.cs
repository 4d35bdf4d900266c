namespace Stillhunt.Client.Config;

/// <summary>The shop's sections. Nothing consults them yet.</summary>
public sealed class ShopListCfgLoader() : KeyedCfgLoader<int, ShopListCfg>(row => row.ID);
