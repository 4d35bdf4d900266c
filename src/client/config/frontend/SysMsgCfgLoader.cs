namespace Stillhunt.Client.Config;

/// <summary>The notices' placements. Nothing consults them yet.</summary>
public sealed class SysMsgCfgLoader() : KeyedCfgLoader<string, SysMsgCfg>(row => row.langage);
