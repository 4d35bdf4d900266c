using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>Three notices at once, from the client and from the server, under an announcement that is passing.</summary>
internal sealed class SystemMessagePanelStop : ITourStop
{
    private const int Announcement = 1;
    private const int Notice = 2;

    public void Visit(Photographer photographer)
    {
        using var host = TheGame.AtLogin(photographer);

        // Opened as the scenes of the world open it, before anything is said.
        PanelManager.OpenUIDesignPanel(nameof(SystemMessagePanel), UILAYER.HIGH);
        ServerVoice.Say(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, Announcement, "notice_double_gold", "notice_weekend");
        host.Run(2.5f);
        GameItemUtil.ShowSystemMessageByLanguage("system_92002118");
        ServerVoice.Say(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, Notice, "system_91000005");
        host.Run(0.3f);
        GameParamManager.ShowClientSystemMessage("system_91000091");
        host.Run(0.3f);
        photographer.Take(nameof(SystemMessagePanel));
    }
}
