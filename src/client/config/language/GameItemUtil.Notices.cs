using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Client.Config;

public static partial class GameItemUtil
{
    public static void ShowSystemMessage(string message) =>
        PanelManager.OpenUIDesignPanel<SystemMessagePanel>(nameof(SystemMessagePanel), UILAYER.HIGH)?.ShowSystemMessage(message);

    /// <summary>Shows the text of a message code in the player's language.</summary>
    public static void ShowSystemMessageByLanguage(string message, params string[]? args) =>
        ShowSystemMessage(GetLanguageThenFormat(message, args));
}
