namespace Stillhunt.Engine.Packages;

/// <summary>
/// Why the reflection over the game's own types is sound in a trimmed native image: the programs' builds keep the
/// assemblies of the engine, the game, the protocol and the desktop whole, every type with all of its members, since
/// packages, tables and layouts name those types and members only as they are read.
/// </summary>
public static class KeptWhole
{
    public const string Justification = "The game's own assemblies are kept whole in a trimmed build, and packages, tables and layouts name only their types.";
}
