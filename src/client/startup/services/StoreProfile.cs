namespace Stillhunt.Client.Startup;

/// <summary>The signed-in player, as the store knows them.</summary>
public sealed record StoreProfile(string openid);
