using System.Text.Json.Serialization;
using Stillhunt.Client.Config;

namespace Stillhunt.Client.Core;

/// <summary>
/// How the client's JSON texts are read and written: code made when the game is built, which the native image can run,
/// where the serializer would otherwise look the types over as it runs. The saved configuration is indented for the
/// player who opens it; a server list's fields are its keys, and a key that may not be null is refused as null.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(OrderedDictionary<string, string>))]
[JsonSerializable(typeof(ServerListCfg?[]))]
internal sealed partial class ClientJson : JsonSerializerContext;
