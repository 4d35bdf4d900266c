namespace Stillhunt.Engine.Graphics;

/// <summary>The ways in which a renderer can draw a surface.</summary>
public enum Shading
{
    /// <summary>Solid, in sun and shade. The colour's alpha is ignored.</summary>
    Lit,

    /// <summary>Solid and at full brightness, like a lamp or a screen.</summary>
    Unlit,

    /// <summary>A rim of "_OutlineCol" round the mesh, as wide as "_OutlineFactor" says.</summary>
    Outline,

    /// <summary>Lit and see-through by the colour's alpha; only the nearest surface of the mesh shows.</summary>
    Translucent,

    /// <summary>Unlit, two-sided and blended by alpha.</summary>
    Blended,

    /// <summary>Unlit, two-sided and added to what lies behind.</summary>
    Additive,
}
