/*
 * Passes the player's login and logout to the play-time service and answers its result codes.
 * InitManager hands over the options and both callbacks. From then on the service reports through
 * onAntiAddictionCallback, which reads the age limit afresh and enters or leaves the game for
 * players with a limit.
 */
using Stillhunt.Client.Core;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Startup;

/// <summary>Runs the store's age and play-time accounting, and tells it when a minor enters and leaves the game.</summary>
public sealed class AntiAddictionManager : ManagerBase<AntiAddictionManager>
{
    private const int MayPlay = 500;
    private const int LoggedOut = 1000;
    private const int VerificationClosed = 9002;
    private const int NoAgeLimit = -1;
    private const int Adult = 18;

    private static IPlayTimeService Service => GameEntry.PlayTime;

    public void onAntiAddictionStartup(bool useStoreLogin, string userId) => Service.StartUp(useStoreLogin, userId);

    public void onAntiAddictionLogout() => Service.LogOut();

    protected override void InitManager()
    {
        var options = new PlayTimeOptions(
            gameIdentifier: GameInfoManager.GetAttibute(ConfigKeys.StoreClientId),
            useTimeLimit: true,
            usePaymentLimit: false,
            showSwitchAccount: false);
        Service.Initialise(options, onAntiAddictionCallback, onAntiAddictionException);
    }

    private static void onAntiAddictionException(string text) => Log.Info($"AntiAddictionException exception:{text}");

    private void onAntiAddictionCallback(int code, string? extra)
    {
        var ageLimit = Service.AgeLimit;
        // Neither -1 nor 18 counts as limited, so MayPlay for an adult is just logged, while a
        // limit of 16 leads to EnterGame.
        var isLimited = ageLimit is not (NoAgeLimit or Adult);
        switch (code)
        {
            // Starts the service again for the same account while the player is in the world; in
            // other states the code is just logged.
            case VerificationClosed when StageControllerManager.CurrentState is WorldState:
                onAntiAddictionStartup(true, User.account);
                break;
            case LoggedOut when isLimited:
                Service.LeaveGame();
                break;
            case MayPlay when isLimited:
                Service.EnterGame();
                break;
        }

        Log.Info($"AntiAddictionCallback code:{code} message:{ageLimit}");
    }
}
