using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.Net;

/// <summary>Under the loading screen the question has to wait until the scene is there; then it goes as in the world.</summary>
public sealed class LoadingPanelDisconnected : NormalWorldStateDisconnected
{
    public override void Init() => Priority = HighPriority;

    public override bool Check() => PanelManager.GetPanel("LoadingPanel") is not null;

    public override void Entry()
    {
        SetCountDown(running: false);
        EventSystemManager.RegisterEvent(EventSystemEnums.EnterScene, OnEnterScene);
    }

    /// <summary>Closes no panel: the scene change that follows removes them all.</summary>
    public override void Leave()
    {
        EventSystemManager.UnregisterEvent(EventSystemEnums.EnterScene, OnEnterScene);
        StopListening();
    }

    private void OnEnterScene(EventSystemEnums eventType, NetworkParam? args) => OfferToReconnect();
}
