using Stillhunt.Client.Config;
using Stillhunt.Engine.Device;

namespace Stillhunt.Client.Core;

/// <summary>The choices that hold for a whole match, the player's stored settings, and a few signals that every screen uses.</summary>
public sealed class GameParamManager : ManagerBase<GameParamManager>
{
    private const float DefaultSensitivity = 0.5f;

    private readonly PlayerMoveType moveType = PlayerMoveType.CharacterController;
    private GameMode gamemode;
    private bool isbackstage;

    /// <summary>The rules of a match.</summary>
    public enum GameMode
    {
        Typical = 0,
        Infection = 1,
    }

    /// <summary>What moves the main player.</summary>
    public enum PlayerMoveType
    {
        Rigidoby = 0,
        Pos = 1,
        CharacterController = 2,
    }

    public static LanguageType _LanguageType => (LanguageType)Preferences.GetInt(PreferenceKeys.Language);

    /// <summary>1 once the hider's first-time hint has been shown.</summary>
    public static int GetHideHint => Preferences.GetInt(PreferenceKeys.HideHint);

    /// <summary>1 once the seeker's first-time hint has been shown.</summary>
    public static int GetCatchHint => Preferences.GetInt(PreferenceKeys.CatchHint);

    public GameMode gameMode => gamemode;

    public PlayerMoveType playerMoveType => moveType;

    /// <summary>Only stores the choice; the caller raises <see cref="EventSystemEnums.ChangeLanguage"/>.</summary>
    public static void SetLanguage(LanguageType type) => Preferences.SetInt(PreferenceKeys.Language, (int)type);

    public static float GetSensitivity() => Preferences.GetFloat(PreferenceKeys.Sensitivity, DefaultSensitivity);

    public static void SetSensitivity(float value)
    {
        Preferences.SetFloat(PreferenceKeys.Sensitivity, value);
        EventSystemManager.RaiseEvent(EventSystemEnums.SetSensivity);
    }

    public static void SetHideHint() => Preferences.SetInt(PreferenceKeys.HideHint, 1);

    public static void SetCatchHint() => Preferences.SetInt(PreferenceKeys.CatchHint, 1);

    public static string GetFormatLevel(int level, bool issurround)
    {
        var text = $"{GameItemUtil.Localize("lv")}{level}";
        return issurround ? $"({text})" : text;
    }

    /// <summary>Has the notice panel, if it is open, show the text of a key in the current language.</summary>
    public static void ShowClientSystemMessage(string msg) =>
        EventSystemManager.RaiseEventWith(EventSystemEnums.ClientCustomSystemMessage, new NetworkData(msg));

    /// <summary>Has the match show a hint; element 0 of the list is the hint's key.</summary>
    public static void ShowClientCombatSystemMessage(NetworkParam args) =>
        EventSystemManager.RaiseEvent(EventSystemEnums.ClientCombatSceneHint, args);

    /// <summary>Announces that the player has just done something.</summary>
    public static void CancelHook() => EventSystemManager.RaiseEvent(EventSystemEnums.CancelHook);

    public void SetGameMode(GameMode mode) => gamemode = mode;

    protected override void InitManager()
    {
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            isbackstage = true;
            Log.Info("切后台了...");
        }
        else if (isbackstage)
        {
            EventSystemManager.RaiseEvent(EventSystemEnums.RefreshTime);
            isbackstage = false;
            Log.Info("从后台切回来了...");
        }
    }
}
