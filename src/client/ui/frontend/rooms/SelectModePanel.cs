using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The choice between the classic and the infection mode, which asks the server to find a match of it.</summary>
public sealed class SelectModePanel : UIDesignBasic<SelectModePanelManifest>
{
    /// <summary>The server's numbers of the modes.</summary>
    private const int ClassicRoom = 1;
    private const int InfectionRoom = 2;

    private NetworkObject? m_player;

    [Bindable]
    public void SelectClassical(TriggerEventType kind, SceneObject control) => Choose(ClassicRoom, GameParamManager.GameMode.Typical);

    [Bindable]
    public void SelectVaiant(TriggerEventType kind, SceneObject control) => Choose(InfectionRoom, GameParamManager.GameMode.Infection);

    /// <summary>Back to the lobby, for a player who would rather not play yet.</summary>
    [Bindable]
    public void BackClick(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(SelectModePanel));

    protected override void Register()
    {
        m_player = NetworkObjectManager.NetobjMainPlayer;
        m_player?.RegisterNetobjPropChanged(PropCallBack);
    }

    protected override void UnRegister() => m_player?.UnregisterNetobjPropChanged(PropCallBack);

    private static void Choose(int room, GameParamManager.GameMode mode)
    {
        NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_ROOM_START, room);
        GameParamManager.Instance.SetGameMode(mode);
    }

    /// <summary>The choice hears the player while it is open, and no change of the player alters what it offers.</summary>
    private void PropCallBack(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
    }
}
