namespace Stillhunt.Client.UI.Battle;

/// <summary>The cool-down categories of the skill table, as the rows of "cooldown_rec" name them.</summary>
public static class CooldownCategories
{
    public const int Clone = 201;
    public const int Speed = 202;
    public const int Seer = 204;
    public const int Whistle = 205;
    public const int Copy = 207;
    public const int Paint = 208;
}
