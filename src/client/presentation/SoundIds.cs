using Stillhunt.Protocol;

namespace Stillhunt.Client.Presentation;

/// <summary>The rows of the sound table that the match's own sounds in <see cref="GameAuidoType"/> leave out.</summary>
public static class SoundIds
{
    public const int ButtonClick = 310001;
    public const int ChatSent = 310033;
    public const int CameraToggle = 310035;

    public const int LobbyMusic = 310127;
    public const int MatchAmbience = 310128;
    public const int CampCountdown = 310137;

    public const int CrouchRustle = 310014;
    public const int OutOfReachNotice = 310082;
    public const int SkillBarSpeedUp = 310085;
    public const int SkillBarCoolingDown = 310140;
}
