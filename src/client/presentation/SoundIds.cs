namespace Stillhunt.Client.Presentation;

/// <summary>Every row of the sound table, by what it is heard for.</summary>
public static class SoundIds
{
    public const int ButtonClick = 310001;
    public const int Reward = (int)GameAuidoType.Reward;
    public const int ChatSent = 310033;
    public const int CameraToggle = 310035;

    public const int LobbyMusic = 310127;
    public const int MatchMusic = (int)GameAuidoType.Sence_BGmusic;
    public const int MatchAmbience = 310128;

    public const int MatchStart = (int)GameAuidoType.Sence_GameStart;
    public const int MatchLost = (int)GameAuidoType.Sence_GameOver_Fail;
    public const int MatchWon = (int)GameAuidoType.Sence_GameOver_Win;
    public const int ClockTick = (int)GameAuidoType.Sence_Time_Count;
    public const int TimeWarning = (int)GameAuidoType.Sence_Time_Hint;
    public const int CampCountdown = 310137;

    public const int Caught = (int)GameAuidoType.Dead;
    public const int Revived = (int)GameAuidoType.Escaper_reBirth;
    public const int Stunned = (int)GameAuidoType.Escaper_xuanyun;
    public const int Jump = (int)GameAuidoType.Jump;
    public const int SeekerFootsteps = (int)GameAuidoType.Catcher_Move_Footstep;
    public const int HiderFootsteps = (int)GameAuidoType.Escaper_Move_Footstep;
    public const int Crouch = (int)GameAuidoType.Catcher_Move_SquatDown;
    public const int CrouchRustle = 310014;
    public const int Lock = (int)GameAuidoType.Escaper_Control_Lock;
    public const int Unlock = (int)GameAuidoType.Escaper_Control_Unlock;

    public const int Swing = (int)GameAuidoType.Catcher_Hit_It;
    public const int OutOfReach = (int)GameAuidoType.Catcher_Hit_OutOfRange;
    public const int OutOfReachNotice = 310082;
    public const int HitLanded = (int)GameAuidoType.Catcher_Hit_Success;

    public const int CoolingDown = (int)GameAuidoType.Com_SkillButton_CDing;
    public const int SpeedUp = (int)GameAuidoType.Com_skillButton_addSpeed;
    public const int Seer = (int)GameAuidoType.Catcher_skillButton_hint;
    public const int GoldBody = (int)GameAuidoType.GoldBody;
    public const int CopyProp = (int)GameAuidoType.Escaper_SkillButton_Puppet;
    public const int ChangeModel = (int)GameAuidoType.Escaper_SkillButton_Clone;
    public const int RubberDecoy = (int)GameAuidoType.Escaper_SkillButton_aa;
    public const int BodyDouble = (int)GameAuidoType.ShareBody;
    public const int SkillBarSpeedUp = 310085;
    public const int SkillBarCoolingDown = 310140;

    public const int PaintThrow = (int)GameAuidoType.Penqi_Throw;
    public const int PaintSplat = (int)GameAuidoType.Penqi_Explosion;
    public const int BombThrow = (int)GameAuidoType.Bomb_Throw;
    public const int Explosion = (int)GameAuidoType.Bomb_Explosion;

    public const int ItemsAppeared = (int)GameAuidoType.Sence_BornProp;
    public const int BombItem = (int)GameAuidoType.SenceBornProp_Bomb;
    public const int ItemPickedUp = (int)GameAuidoType.SenceBornProp_Gun;
    public const int Coin = (int)GameAuidoType.SenceBornProp_Coin;
    public const int HealthItem = (int)GameAuidoType.SenceBornProp_AddHealth;
    public const int DirectionHint = (int)GameAuidoType.SenceBornProp_Direction;
    public const int QuestionHint = (int)GameAuidoType.SenceBornProp_Question;
    public const int StunItem = (int)GameAuidoType.SenceBornProp_xuanyun;

    public const int WhistlePlain = (int)GameAuidoType.w_0whistle;
    public const int WhistleCrow = (int)GameAuidoType.w_1crow;
    public const int WhistleDog = (int)GameAuidoType.w_2dog;
    public const int WhistleDuck = (int)GameAuidoType.w_3duck;
    public const int WhistleFart = (int)GameAuidoType.w_4fart;
    public const int WhistleLaugh = (int)GameAuidoType.w_5haha;
    public const int WhistleMeow = (int)GameAuidoType.w_6meow;
    public const int WhistlePlop = (int)GameAuidoType.w_7shitout;
    public const int WhistleSnore = (int)GameAuidoType.w_8snore;
    public const int WhistleSpring = (int)GameAuidoType.w_9spring;
    public const int WhistleTongue = (int)GameAuidoType.w_10tongue;
}
