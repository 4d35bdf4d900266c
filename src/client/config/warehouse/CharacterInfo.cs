using System.Numerics;

namespace Stillhunt.Client.Config;

/// <summary>The capsule of a hider in the shape of a prop.</summary>
public readonly record struct CharacterInfo(Vector3 center, float height, float radius);
