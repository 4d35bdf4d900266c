/*
 * Names the entries of the preference store, so that the code which writes a setting and the code
 * which reads it agree on one key.
 */
namespace Stillhunt.Client.Core;

/// <summary>What the client keeps in the preference store.</summary>
public static class PreferenceKeys
{
    /// <summary>
    /// The odd capitals are part of the stored key; respelling it would lose the language already
    /// saved.
    /// </summary>
    public const string Language = "LangUage";
    public const string Sensitivity = "Sensitivity";
    public const string BGMVolume = "BGMVolume";
    public const string VoiceVolume = "VoiceVolume";
    public const string GameQuality = "GameQuality";

    public const string HideHint = "HideHint";
    public const string CatchHint = "CatchHint";
    public const string VideoGuide = "videoguide";

    public const string Server = "server";
    public const string UserName = "username";
    public const string Password = "password";
    public const string Host = "myIP";
    public const string Port = "myPort";
    public const string RoleName = "RoleName";
}
