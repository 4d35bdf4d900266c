using System.Text.Json.Serialization;
using Stillhunt.Server.Accounts;
using Stillhunt.Server.Social;

namespace Stillhunt.Server;

/// <summary>
/// How the server's files are written and read: code made when the server is built, which the native image of the game
/// can run, where the serializer would otherwise look the types over as it runs.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(AccountFile))]
[JsonSerializable(typeof(SocialRecord))]
[JsonSerializable(typeof(Dictionary<long, SocialRecord>))]
internal sealed partial class SavedJson : JsonSerializerContext;
