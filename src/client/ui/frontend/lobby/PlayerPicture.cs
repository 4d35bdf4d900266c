using Stillhunt.Client.Config;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The picture of a player: the hat when there is one, else the face of the role model, so that no card shows an empty frame.</summary>
public static class PlayerPicture
{
    public static string? Of(string? hat, int roleKey) =>
        string.IsNullOrEmpty(hat) ? ConfigManager.GetCustomParam<RoleKeyCfgLoader>()?.GetConfig(roleKey)?.Photo : hat;
}
