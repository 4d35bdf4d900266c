using Stillhunt.Protocol.Tables;

namespace Stillhunt.Server.Shop;

/// <summary>A prop that a hider can become on a map, and how rare it is ("Prop_N", "Prop_R" or "Prop_S").</summary>
public sealed record CollectableProp(int MapId, string Name, string Rarity)
{
    /// <summary>Every role has the common props from the start; the rare and special ones are won in the lottery.</summary>
    public bool IsCommon => Rarity == nameof(WareItemType.Prop_N);
}
