using System.Globalization;

namespace Stillhunt.Protocol;

/// <summary>The record tables of the scene and of a player, as the server names them.</summary>
public static class RecordNames
{
    public const string AllObjRec = "AllObjRec";
    public const string HiderObjRec = "HiderObjRec";
    public const string SeekerObjRec = "SeekerObjRec";

    public const string Cooldown = "cooldown_rec";
    public const string Buffer = "buffer_rec";
    public const string SkillRec = "SkillRec";
    public const string DeductPropRec = "DeductPropRec";

    public const string SkinRec = "SkinRec";
    public const string MutantRec = "MutantRec";
    public const string NameColorRec = "NameColorRec";
    public const string PaintingRec = "PaintingRec";
    public const string WhistleRec = "WhistleRec";
    public const string RubberRec = "RubberRec";
    public const string WeaponRec = "WeaponRec";
    public const string GhostRec = "GhostRec";
    public const string EffectRec = "EffectRec";
    public const string HatNameRec = "HatNameRec";

    public const string Friends = "friend_rec";
    public const string FriendRequests = "friend_request_rec";
    public const string RecvLetterRec = "RecvLetterRec";
    public const string SignInRec = "SignInRec";

    /// <summary>The props of one map that the player has collected, with how many of each.</summary>
    public static string CloneStore(int sceneId) => string.Create(CultureInfo.InvariantCulture, $"CloneStore{sceneId}");
}
