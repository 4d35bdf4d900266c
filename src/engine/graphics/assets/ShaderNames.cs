namespace Stillhunt.Engine.Graphics;

/// <summary>The material properties and keywords that the shaders read.</summary>
public static class ShaderNames
{
    public const string Color = "_Color";
    public const string MainTexture = "_MainTex";
    public const string OutlineColor = "_OutlineCol";
    public const string OutlineWidth = "_OutlineFactor";

    /// <summary>The keyword that lights a material by <see cref="OwnLightDirection"/> and <see cref="OwnLightColor"/>.</summary>
    public const string OwnLight = "PER_OBJECT_LIGHTING";

    /// <summary>Points toward the light.</summary>
    public const string OwnLightDirection = "_CharacterLightDir2";

    public const string OwnLightColor = "_CharacterLightColor2";
}
