using Stillhunt.Client.Core;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>
/// The client's estimate of the server's clock, refreshed every few seconds. Times are milliseconds since 1970 (UTC).
/// </summary>
public sealed class RemoteSTimerManager : ManagerBase<RemoteSTimerManager>
{
    private const int CHECK_TIME = 3;

    private static long lastReceiveClientTime;
    private static long lastReceiveServerTime;
    private static float checkTime;

    public static long GetClientTime() => Clock.UtcMilliseconds;

    public static long GetServerTime() => lastReceiveServerTime + (GetClientTime() - lastReceiveClientTime);

    public static void QueryServerTime()
    {
        checkTime = Clock.Time;
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_QUERY_SERVER_TIME, GetClientTime());
    }

    /// <summary>A duration as hours, minutes and seconds without leading zeros, such as 25:1:1; one below zero shows as none.</summary>
    public static string ConverLongToString(long milliseconds)
    {
        var seconds = Math.Max(milliseconds, 0) / 1000;
        return $"{seconds / 3600}:{seconds / 60 % 60}:{seconds % 60}";
    }

    public static DateTime ConvertLongToDateTime(long milliseconds) => DateTime.UnixEpoch.AddSeconds(milliseconds / 1000);

    protected override void InitManager()
    {
        lastReceiveClientTime = lastReceiveServerTime = GetClientTime();
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SEND_SERVER_TIME, OnServerTime);
        EventSystemManager.RegisterEvent(EventSystemEnums.EntityCreated, OnEntityCreated);
    }

    protected override void OnFrame()
    {
        if (NetworkManager.Connected && Clock.Time - checkTime > CHECK_TIME)
        {
            QueryServerTime();
        }
    }

    private static void OnEntityCreated(EventSystemEnums eventType, NetworkParam? args)
    {
        if (args?.GetParamObject(0) is BasicEntity entity && entity.EntityID == NetworkObjectManager.MainPlayerID)
        {
            QueryServerTime();
        }
    }

    private static void OnServerTime(S2CMsgEnum msgType, NetworkParam args)
    {
        var (askedAt, serverTime) = (args.GetLong(1), args.GetLong(2));

        // An answer to a question from the future means that the device's clock was set back in between.
        if (GetClientTime() is var now && now >= askedAt)
        {
            (lastReceiveClientTime, lastReceiveServerTime) = (now, serverTime);
        }
    }
}
