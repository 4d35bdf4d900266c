namespace Stillhunt.Client.Config;

/// <summary>The map pictures. Nothing consults them yet.</summary>
public sealed class MapTextureCfgLoader() : KeyedCfgLoader<int, MapTextureCfg>(row => row.ID);
