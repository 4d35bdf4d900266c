/*
 * Builds the messages that carry a player's actions to the server and sends them through
 * NetworkManager. Most start in Operation, which writes the operation id first, then gain their
 * own fields, and end in Send, which adds the point last if there is one. The order in which
 * fields are added is the order of the message.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>What the world asks of the server during a match. The server decides every outcome.</summary>
public static class MatchRequests
{
    public static void UseSkill(int skillId, string? modelName = null, Vector3? point = null)
    {
        using var message = Operation(ClientOperation_ChildMsg.OPR_CUSTOMMSG_CLIENT_USE_SKILL);
        // The id travels as text, and the invariant culture keeps that text the same whatever the
        // player's regional settings.
        message.AddString(skillId.ToString(CultureInfo.InvariantCulture));
        // Only null leaves the field out; an empty name would still be added.
        if (modelName is not null)
        {
            message.AddString(modelName);
        }

        Send(message, point);
    }

    public static void Throw(ClientOperation_ChildMsg operation, int slot, Vector3 target)
    {
        using var message = Operation(operation);
        message.AddInt32((int)E_VIEW_ID_DEF.VIEW_ID_TOOL_Box);
        message.AddInt32(slot);
        Send(message, target);
    }

    public static void ReportBlast(ClientOperation_ChildMsg operation, Vector3 point)
    {
        using var message = Operation(operation);
        Send(message, point);
    }

    public static void PickUp(long unique) => NetworkManager.SendCustom(
        C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)ClientOperation_ChildMsg.OPR_CUSTOMMSG_PICKUP_CLIENT_ITEM, unique);

    /// <summary>Reports a blow at a player, or with the id 0 at anything else.</summary>
    public static void Hit(long targetId, Vector3 point)
    {
        // A hit has its own message type, so it carries no operation id and starts with the
        // target.
        using var message = NetworkParam.GetCustomParam();
        message.AddInt64(targetId);
        message.AddVector(point);
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_DAMAGE_TARGET, message);
    }

    /// <summary>
    /// The caller owns the returned message and disposes of it after sending.
    /// </summary>
    private static NetworkParam Operation(ClientOperation_ChildMsg operation)
    {
        var message = NetworkParam.GetCustomParam();
        message.AddInt32((int)operation);
        return message;
    }

    private static void Send(NetworkParam message, Vector3? point)
    {
        if (point is { } last)
        {
            message.AddVector(last);
        }

        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, message);
    }
}
