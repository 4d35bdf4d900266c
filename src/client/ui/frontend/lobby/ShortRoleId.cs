using System.Globalization;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The role id that the screens show: its decimal text without the last four digits.</summary>
public static class ShortRoleId
{
    /// <summary>Null when the id has four digits or fewer.</summary>
    public static string? Of(long roleId) => roleId.ToString(CultureInfo.InvariantCulture) is { Length: > 4 } text ? text[..^4] : null;

    public static string? Of(NetworkObject player) => Of(player.GetPropLong(PlayerProps.RGuid));
}
