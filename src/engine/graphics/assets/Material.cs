/*
 * Holds what a surface is drawn with: a shader, a tint, a texture, and further values and keywords
 * found by name. The tint has a field of its own, which the vector, colour and float accessors
 * reach by its property name; other names go to a pair of parallel lists. Renderers share a
 * material until one asks for its own through CopyFor, which marks the copy with its owner so that
 * later requests reuse it.
 */
using System.Numerics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>A shader with the values that it draws with, by name.</summary>
public sealed class Material : Asset
{
    /// <summary>The property "_Color", which tints the texture.</summary>
    public Color Color = Color.White;

    /// <summary>The property "_MainTex"; none draws as white.</summary>
    public Texture? MainTexture;

    /// <summary>
    /// The name is what gets saved; the Shader property looks it up on first use and keeps the
    /// result.
    /// </summary>
    [Saved]
    private string shaderName = Shader.Lit.Name;

    /// <summary>
    /// Entry i names entry i of values, so the two lists must grow together.
    /// </summary>
    [Saved]
    private List<string> valueNames = [];

    [Saved]
    private List<Vector4> values = [];

    [Saved]
    private List<string> keywords = [];

    private Shader? shader;

    public Material()
    {
    }

    public Material(Shader shader) => Shader = shader;

    public Shader Shader
    {
        // A name that Find does not know draws as Lit, while shaderName keeps the unknown name.
        get => shader ??= Shader.Find(shaderName) ?? Shader.Lit;
        set
        {
            shader = value;
            shaderName = value.Name;
        }
    }

    /// <summary>The renderer whose private copy this is.</summary>
    internal Renderer? Owner { get; private init; }

    /// <summary>
    /// The tint and texture exist for all shadings but outlines; other names count only once they
    /// have been set.
    /// </summary>
    public bool HasProperty(string name) =>
        name is ShaderNames.Color or ShaderNames.MainTexture ? Shader.Shading != Shading.Outline : valueNames.Contains(name);

    /// <summary>Zero for a property that was never set.</summary>
    public Vector4 GetVector(string name)
    {
        if (name == ShaderNames.Color)
        {
            return Color.ToVector();
        }

        var index = valueNames.IndexOf(name);
        return index < 0 ? default : values[index];
    }

    public void SetVector(string name, Vector4 value)
    {
        if (name == ShaderNames.Color)
        {
            Color = ToColor(value);
        }
        else if (valueNames.IndexOf(name) is >= 0 and var index)
        {
            values[index] = value;
        }
        else
        {
            valueNames.Add(name);
            values.Add(value);
        }
    }

    public Color GetColor(string name) => ToColor(GetVector(name));

    public void SetColor(string name, Color color) => SetVector(name, color.ToVector());

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    /// <summary>The shaders have one texture; any other name changes nothing.</summary>
    public void SetTexture(string name, Texture? texture)
    {
        if (name == ShaderNames.MainTexture)
        {
            MainTexture = texture;
        }
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public void EnableKeyword(string keyword)
    {
        if (!HasKeyword(keyword))
        {
            keywords.Add(keyword);
        }
    }

    /// <summary>
    /// The lists are copied so that changing a value or keyword on the copy leaves the shared
    /// material alone; the texture itself stays shared.
    /// </summary>
    internal Material CopyFor(Renderer owner) => new(Shader)
    {
        Name = Name,
        Owner = owner,
        Color = Color,
        MainTexture = MainTexture,
        valueNames = [.. valueNames],
        values = [.. values],
        keywords = [.. keywords],
    };

    private static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
