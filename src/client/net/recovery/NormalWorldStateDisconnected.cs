using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Net;

/// <summary>
/// In the world, the player is asked whether to reconnect, and then logs in again as the same role.
/// A login that is not answered, or a recovery that takes too long, ends at the login screen.
/// </summary>
public class NormalWorldStateDisconnected : IDisconnected
{
    public const float MaxCountDownTime = 5;

    private const float MaxRecoveryTime = 60;
    private const string Dialog = "CommonMessagePanel";
    private const string WaitOverlay = "ConnectionwWaitPanel";
    private const string Question = "system_91000091";

    private bool startCountDown;
    private float countDownTime;

    public override bool Check() => StageControllerManager.CurrentState is WorldState;

    public override void Entry()
    {
        OfferToReconnect();
        SetCountDown(running: false);
    }

    public override void Leave()
    {
        PanelManager.ClosePanel(Dialog, true);
        PanelManager.ClosePanel(WaitOverlay, true);
        StopListening();
    }

    public override void Update()
    {
        if (startCountDown)
        {
            countDownTime += Clock.DeltaTime;
        }

        if (countDownTime > MaxCountDownTime || Clock.Time - Manager.DisconnectedTime > MaxRecoveryTime)
        {
            ReturnToLogin();
        }
    }

    protected void OfferToReconnect()
    {
        Listen(true);
        ShowDialog();
    }

    protected void StopListening()
    {
        Listen(false);
        SetCountDown(running: false);
    }

    /// <summary>What a recovery hears while it waits: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        EventSystemManager.Listen(on, EventSystemEnums.ConnectedToServer, OnConnected);
        EventSystemManager.Listen(on, EventSystemEnums.ConnectServerFailed, OnConnectFailed);
        EventSystemManager.Listen(on, EventSystemEnums.ExitScene, OnExitScene);
        EventSystemManager.Listen(on, EventSystemEnums.EngineLoginSuccess, OnLoginSuccess);
    }

    protected void SetCountDown(bool running) => (startCountDown, countDownTime) = (running, 0);

    private static void ShowDialog()
    {
        PanelManager.ClosePanel(WaitOverlay, true);
        PanelManager.OpenUIDesignPanel<CommonMessagePanel>(Dialog, UILAYER.HIGH)
            ?.InitPanel(Confirm, Cancel, GameItemUtil.Localize(Manager.GetLanguage(Question)));
    }

    private static void Confirm()
    {
        // The overlay opens first: a connection that fails at once brings the dialog back and closes the overlay again.
        PanelManager.OpenUIDesignPanel(WaitOverlay, UILAYER.HIGH);
        Manager.ReConnect();
    }

    private static void Cancel()
    {
        User.LogOutOfStore();
        ReturnToLogin();
    }

    private void OnConnected(EventSystemEnums eventType, NetworkParam? args) => SetCountDown(running: true);

    private void OnConnectFailed(EventSystemEnums eventType, NetworkParam? args) => ShowDialog();

    private void OnExitScene(EventSystemEnums eventType, NetworkParam? args) => Manager.LeaveCurDisconnected();

    private void OnLoginSuccess(EventSystemEnums eventType, NetworkParam? args)
    {
        NetworkManager.AutoChooseRole();
        Manager.LeaveCurDisconnected();
    }
}
