namespace Stillhunt.Client.Config;

/// <summary>The seekers' directions. Nothing consults them yet.</summary>
public sealed class SeekerAngleCfgLoader() : KeyedCfgLoader<int, SeekerAngleCfg>(row => row.ID);
