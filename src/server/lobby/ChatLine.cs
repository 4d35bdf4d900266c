namespace Stillhunt.Server.Lobby;

/// <summary>One line of the world chat, as the history keeps it.</summary>
public sealed record ChatLine(string Speaker, string Text, double Time, int RoleKey, string Hat, int Level);
