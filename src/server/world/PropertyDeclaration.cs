using Stillhunt.Protocol;

namespace Stillhunt.Server.World;

/// <summary>A property as the server declares it: its name and the type that it travels in.</summary>
public sealed record PropertyDeclaration(string Name, SC_DATA_TYPE_ENUM Type);
