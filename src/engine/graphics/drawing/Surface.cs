using System.Numerics;

namespace Stillhunt.Engine.Graphics;

/// <summary>What a material said at the moment that it was drawn.</summary>
/// <param name="Shading">How to draw.</param>
/// <param name="Texture">None draws as white.</param>
/// <param name="Color">The tint, or the colour of an outline.</param>
/// <param name="OutlineWidth">The width of an outline.</param>
/// <param name="OwnLight">A light that takes the place of the pass's sun.</param>
public readonly record struct Surface(Shading Shading, Texture? Texture, Vector4 Color, float OutlineWidth = 0, Sunlight? OwnLight = null)
{
    public bool IsSeeThrough => Shading >= Shading.Translucent;

    internal static Surface Of(Material material)
    {
        var shading = material.Shader.Shading;
        if (shading == Shading.Outline)
        {
            return new Surface(shading, null, material.GetVector(ShaderNames.OutlineColor), material.GetFloat(ShaderNames.OutlineWidth));
        }

        Sunlight? ownLight = material.HasKeyword(ShaderNames.OwnLight)
            ? new Sunlight(
                material.GetVector(ShaderNames.OwnLightDirection).AsVector3(), material.GetVector(ShaderNames.OwnLightColor).AsVector3())
            : null;
        return new Surface(shading, material.MainTexture, material.Color.ToVector(), OwnLight: ownLight);
    }
}
