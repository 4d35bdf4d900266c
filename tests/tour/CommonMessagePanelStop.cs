using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;

namespace Stillhunt.Tour;

/// <summary>The question that the recovery asks when the connection was lost in the world.</summary>
internal sealed class CommonMessagePanelStop : ITourStop
{
    private const string LostConnection = "system_91000091";

    public void Visit(Photographer photographer)
    {
        using var host = TheGame.AtLogin(photographer);
        PanelManager.OpenUIDesignPanel<CommonMessagePanel>(nameof(CommonMessagePanel), UILAYER.HIGH)!
            .InitPanel(null, null, GameItemUtil.Localize(UIDesignBasic.GetLanguageText(LostConnection)));
        host.Run(0.5f);
        photographer.Take(nameof(CommonMessagePanel));
    }
}
