namespace Stillhunt.Engine.Device;

/// <summary>The language that the user's system is set to.</summary>
public enum SystemLanguage
{
    Other,
    English,
    ChineseSimplified,
    ChineseTraditional,
    Japanese,
}
