namespace Stillhunt.Protocol;

/// <summary>The rows of the skill table. A request names its skill by the id in decimal.</summary>
public static class SkillIds
{
    public const int ChangeModel = 5001;
    public const int HiderSpeed = 5002;
    public const int BodyDouble = 5003;
    public const int Seer = 5004;
    public const int Whistle = 5005;
    public const int SeekerSpeed = 5006;
    public const int Copy = 5007;
    public const int Paint = 5008;
    public const int RubberDecoy = 5009;
    public const int GoldBody = 5010;
}
