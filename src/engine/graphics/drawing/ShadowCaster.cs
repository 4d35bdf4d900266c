using System.Numerics;

namespace Stillhunt.Engine.Graphics;

/// <summary>A mesh that blocks the sun.</summary>
public readonly record struct ShadowCaster(Mesh Mesh, Matrix4x4 LocalToWorld);
