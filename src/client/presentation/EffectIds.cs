namespace Stillhunt.Client.Presentation;

/// <summary>Every row of the effect table, by what it shows.</summary>
public static class EffectIds
{
    public const int Hit = 5000002;
    public const int GuideCatch = 5000003;
    public const int BombBlast = 5000005;
    public const int SpeedUp = 5000006;
    public const int Revive = 5000007;
    public const int Caught = 5000008;
    public const int StunBlast = 5000009;
    public const int Stunned = 5000010;
    public const int Heal = 5000011;
    public const int ChangeModel = 5000012;
    public const int CopyProp = 5000013;
    public const int GoldBody = 5000014;

    /// <summary>Rings that rise from a hider who whistled, so that everyone sees who it was.</summary>
    public const int Whistle = 5000015;

    /// <summary>The burst where a blob of paint lands, beside the mark that it leaves.</summary>
    public const int PaintSplash = 5000016;
}
