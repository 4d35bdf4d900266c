using Stillhunt.Protocol;

namespace Stillhunt.Server.World;

/// <summary>A record table as the server declares it: its name and the types of its columns.</summary>
public sealed record RecordDeclaration(string Name, SC_DATA_TYPE_ENUM[] Columns);
