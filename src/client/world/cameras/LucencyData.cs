using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>One renderer that is fading because it blocks the view, and the shaders that it had before.</summary>
internal sealed class LucencyData
{
    private const float smoothtime = 1;

    /// <summary>How far a wall or a prop in the way fades.</summary>
    public const float targetvalue = 0.2f;

    /// <summary>
    /// How far the player's own body fades where it covers the aim or the thing it walks up to: enough to see that thing
    /// through it, not so far that the player loses sight of itself. A camera pressed close to the body, as in a corner,
    /// fades it as far as a wall, since the body then fills the view.
    /// </summary>
    public const float OwnBodyValue = 0.5f;

    private readonly Material[] mats;
    private readonly Shader[] needShader;
    private float curfadetime;

    public LucencyData(Renderer renderer, float target = targetvalue)
    {
        Target = target;
        // An outline that was made transparent would cover the whole prop instead of its rim.
        mats = Array.FindAll(renderer.Materials, static material => material.Shader != Shader.Outline);
        needShader = Array.ConvertAll(mats, static material => material.Shader);
        Array.ForEach(mats, static material => material.Shader = Shader.Occluder);
        Fade(0);
    }

    /// <summary>The alpha that the renderer fades to.</summary>
    public float Target { get; set; }

    /// <summary>The renderer blocks the view in this frame.</summary>
    public bool islucency { get; set; } = true;

    /// <summary>The time counts once for each coloured material, so a renderer with several fades faster.</summary>
    public void Fade(float seconds)
    {
        foreach (var material in mats)
        {
            if (material.HasProperty(ShaderNames.Color))
            {
                curfadetime += seconds;
                material.Color = material.Color.WithAlpha(Maths.Lerp(1, Target, curfadetime / smoothtime));
            }
        }
    }

    public void Restore()
    {
        for (var i = 0; i < mats.Length; i++)
        {
            mats[i].Shader = needShader[i];
        }
    }
}
