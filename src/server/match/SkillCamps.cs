/*
 * Checks a skill id against two fixed lists, one per side; an unlisted id fails both.
 */
using Stillhunt.Protocol;

namespace Stillhunt.Server.Match;

/// <summary>Which side may use which skill.</summary>
public static class SkillCamps
{
    public static bool IsHiders(int id) => id is SkillIds.ChangeModel or SkillIds.HiderSpeed or SkillIds.BodyDouble or SkillIds.Whistle
        or SkillIds.Copy or SkillIds.Paint or SkillIds.RubberDecoy;

    /// <summary>
    /// Paint passes both checks, so neither is the other's negation.
    /// </summary>
    public static bool IsSeekers(int id) => id is SkillIds.Seer or SkillIds.SeekerSpeed or SkillIds.Paint or SkillIds.GoldBody;
}
