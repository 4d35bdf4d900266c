using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="SystemMessagePanel"/>.</summary>
public sealed class SystemMessagePanelManifest
{
    /// <summary>The parent of the three notice slots, each of which has a child "Text".</summary>
    public required Transform system;
    public required Transform system1;
    public required Transform system2;
    public required Transform system3;

    /// <summary>The announcement strip, and the text that runs through it.</summary>
    public required RectTransform m_tips;
    public required Transform m_tipsTextTransform;
    public required Text m_tipsText;
}
