namespace Stillhunt.Client.Config;

/// <summary>The non-player characters. Nothing consults them yet.</summary>
public sealed class NpcMianCfgLoader() : KeyedCfgLoader<int, NpcMainCfg>(row => row.ID);
