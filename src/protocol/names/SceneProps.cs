/*
 * Gathers the string keys under which the scene object's properties are addressed; their spelling
 * has to match the server's letter for letter, because a changed character names a different
 * property.
 */
namespace Stillhunt.Protocol;

/// <summary>The properties of the scene object, as the server names them.</summary>
public static class SceneProps
{
    public const string MainID = "MainID";
    public const string GameMode = "GameMode";
    public const string CloneState = "CloneState";
    public const string EndCloneTime = "EndCloneTime";
    public const string MatchState = "MatchState";
    public const string AliveHiderNum = "AliveHiderNum";
    public const string AliveSeekerNum = "AliveSeekerNum";
    public const string AliveMutantNum = "AliveMutantNum";
    public const string HiderNoVirus = "HiderNoVirus";
}
