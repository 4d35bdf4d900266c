using Stillhunt.Content.Baking;
using Stillhunt.Engine.Graphics;

namespace Stillhunt.Content.Shapes;

/// <summary>The rims that the client draws around a hider's own prop and around the prop that is aimed at.</summary>
public sealed class Outlines : IContentSet
{
    public void Bake(Bakery bakery)
    {
        Add(bakery, "hightlight", Swatch.Ink, width: 0.01f);
        Add(bakery, "high_light", Swatch.Yellow, width: 0.02f);
    }

    private static void Add(Bakery bakery, string name, Swatch colour, float width)
    {
        var material = new Material(Shader.Outline) { Name = name };
        material.SetColor(ShaderNames.OutlineColor, Palette.ToColor(colour));
        material.SetFloat(ShaderNames.OutlineWidth, width);
        bakery.Add($"material/{name}.mat", material);
    }
}
