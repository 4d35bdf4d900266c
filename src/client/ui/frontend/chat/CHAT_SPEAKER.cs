namespace Stillhunt.Client.UI.Frontend;

/// <summary>Who said a chat line.</summary>
public enum CHAT_SPEAKER
{
    OTHER,

    /// <summary>The player.</summary>
    ROLE,
    SYSTEM,
}
