using System.Text.Json.Serialization;

namespace Stillhunt.Desktop.Services;

/// <summary>The guest's kept secret and the token that it signs in with, written by code made when the game is built.</summary>
[JsonSerializable(typeof(GuestSecret))]
[JsonSerializable(typeof(GuestToken))]
internal sealed partial class GuestJson : JsonSerializerContext;

