using System.Text.Json.Serialization;

namespace Stillhunt.Desktop.Services;

/// <summary>What the guest sign-in hands the server: the guest's id and its secret.</summary>
internal sealed record GuestToken([property: JsonPropertyName("guest")] string Guest, [property: JsonPropertyName("secret")] string Secret);
