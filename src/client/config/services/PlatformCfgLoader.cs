/*
 * Indexes login channels by ID, which GetInfoByType takes as its channelID.
 */
namespace Stillhunt.Client.Config;

/// <summary>The login channels.</summary>
public sealed class PlatformCfgLoader() : KeyedCfgLoader<int, platform_config>(row => row.ID)
{
    public platform_config? GetInfoByType(int channelID) => Find(channelID);
}
