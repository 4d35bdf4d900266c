using System.Numerics;

namespace Stillhunt.Engine.Graphics;

/// <summary>One thing to draw: a mesh at a place or, without a mesh, a run of the pass's quads.</summary>
public readonly record struct DrawItem(Surface Surface, Mesh? Mesh, Matrix4x4 LocalToWorld, int FirstQuad = 0, int QuadCount = 0);
