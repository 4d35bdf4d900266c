namespace Stillhunt.Client.Core;

/// <summary>The languages of the game, by their stored numbers.</summary>
public enum LanguageType
{
    Chinese = 0,
    English = 1,
    Japanese = 2,
    TChinese = 3,
}
