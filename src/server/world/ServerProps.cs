using Stillhunt.Protocol;

namespace Stillhunt.Server.World;

/// <summary>Names of properties and records that the client's own lists leave out.</summary>
public static class ServerProps
{
    /// <summary>How many of a thing lie in one place of a view.</summary>
    public const string Amount = "Amount";

    /// <summary>What a player owns of the shop, one record per kind of item.</summary>
    public static readonly string[] OwnershipRecords =
    [
        RecordNames.SkinRec, RecordNames.MutantRec, RecordNames.NameColorRec, RecordNames.PaintingRec, RecordNames.WhistleRec,
        RecordNames.RubberRec, RecordNames.WeaponRec, RecordNames.GhostRec, RecordNames.EffectRec,
    ];
}
