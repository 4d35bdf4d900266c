/*
 * Defines a fixed set of shaders as single instances, which materials find by name and other code
 * can compare by reference.
 */
namespace Stillhunt.Engine.Graphics;

/// <summary>A named way of drawing a material. The set is fixed, so packages hold names and never programs.</summary>
public sealed class Shader
{
    public static readonly Shader Lit = new("Stillhunt/Lit", Shading.Lit);
    public static readonly Shader Unlit = new("Stillhunt/Unlit", Shading.Unlit);
    public static readonly Shader Outline = new("Stillhunt/Outline", Shading.Outline);
    public static readonly Shader Glass = new("Stillhunt/Glass", Shading.Translucent);
    /// <summary>
    /// Has the same shading as Glass, but MeshRenderer tells them apart by instance: this one can
    /// cast shadows, glass cannot.
    /// </summary>
    public static readonly Shader Occluder = new("ZorvShader/OcclusionTransparent", Shading.Translucent);
    public static readonly Shader Particle = new("Stillhunt/Particle", Shading.Blended);
    public static readonly Shader Additive = new("Stillhunt/Additive", Shading.Additive);

    /// <summary>
    /// Must stay below the shaders, as static fields are initialised in textual order and it would
    /// otherwise hold nulls.
    /// </summary>
    private static readonly Shader[] All = [Lit, Unlit, Outline, Glass, Occluder, Particle, Additive];

    private Shader(string name, Shading shading)
    {
        Name = name;
        Shading = shading;
    }

    public string Name { get; }

    public Shading Shading { get; }

    /// <summary>
    /// The match is exact, including case; null leaves the fallback to the caller.
    /// </summary>
    public static Shader? Find(string name)
    {
        foreach (var shader in All)
        {
            if (shader.Name == name)
            {
                return shader;
            }
        }

        return null;
    }
}
