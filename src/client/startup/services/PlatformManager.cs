using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Startup;

/// <summary>The login channel that the login request names, and whether the device can reach the internet.</summary>
public sealed class PlatformManager : ManagerBase<PlatformManager>
{
    public const int StoreChannel = 1008;

    private const float m_duration = 2;

    private static platform_config? channel;

    private float m_addtive;

    public static int loginType => channel?.LoginType ?? 0;

    public static string? platformId => channel?.PlatformId;

    public static string? channelName => channel?.channelName;

    public static int channelID => channel?.ID ?? 0;

    public static bool networkRechability { get; private set; }

    /// <summary>Selects a channel. False, with the earlier one kept, when the platform table lacks it.</summary>
    public static bool GetCurrentPlatformMessage(int id)
    {
        if (ConfigManager.GetCustomParam<PlatformCfgLoader>()?.GetInfoByType(id) is not { } row)
        {
            Log.Error($"The platform table has no channel {id}");
            return false;
        }

        channel = row;
        Log.Info($"Login channel {id}");
        return true;
    }

    protected override void InitManager() => networkRechability = DeviceInfo.IsNetworkReachable;

    protected override void OnFrame()
    {
        if (m_addtive < m_duration)
        {
            m_addtive += Clock.DeltaTime;
            return;
        }

        m_addtive = 0;
        networkRechability = DeviceInfo.IsNetworkReachable;
    }
}
