namespace Stillhunt.Server.Shop;

/// <summary>A prop that a hider can become on a map, and how rare it is ("Prop_N", "Prop_R" or "Prop_S").</summary>
public sealed record CollectableProp(int MapId, string Name, string Rarity);
