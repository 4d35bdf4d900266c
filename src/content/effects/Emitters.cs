/*
 * Makes the reusable layers of effects, each method pairing a picture with emission settings
 * worked out from a few arguments. Flash, Shockwave, Cloud, Shower and Sparks set only a Burst, so
 * they fire once; Swirl, Hoops and Halo also set a Rate and keep emitting, which is why the
 * endless auras use only those. Reach scales a layer as a whole: Cloud(1.7f, 1) starts within 0.51
 * m, with speeds from 5.1 to 8.5 and puffs of about 1.1 to 1.6 m. Shockwave's reach is a radius,
 * so its Size is doubled.
 */
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Particles;
using Stillhunt.Engine.Scene;
using static Stillhunt.Content.Effects.ParticlePictures;

namespace Stillhunt.Content.Effects;

/// <summary>The layers that effects are put together from. Sizes and reaches are in metres.</summary>
public static class Emitters
{
    /// <summary>
    /// Size factors from birth to death: a quick pop to full size, then a shrink to 0, so a piece
    /// is gone before it is removed and needs no alpha curve. Cloud, Shower and most Swirls share
    /// it, so an edit changes them all.
    /// </summary>
    private static readonly float[] PopAndShrink = [0.4f, 1, 1, 0.85f, 0.55f, 0];
    /// <summary>
    /// Starts and ends at 0 and dips between two peaks, so a piece glints twice. Only Swirl picks
    /// it, and only for Sparkle; a Shower of sparkles still uses PopAndShrink.
    /// </summary>
    private static readonly float[] Twinkle = [0, 1, 0.6f, 1, 0.5f, 0];

    /// <summary>A jagged flash that is gone in a blink.</summary>
    public static Emitter Flash(float size, Color color) => new(Bang, new()
    {
        Burst = 1,
        Life = 0.22f,
        Size = size,
        Nudge = size / 3,
        Spin = 60,
        Colors = [color],
        SizeOverLife = [0.5f, 1, 1.05f, 0.8f, 0],
    });

    /// <summary>A ring that races outwards.</summary>
    public static Emitter Shockwave(float reach, Color color, ParticleFacing facing = ParticleFacing.Ground) => new(Ring, new()
    {
        Burst = 1,
        Life = 0.5f,
        Size = 2 * reach,
        Facing = facing,
        Colors = [color],
        SizeOverLife = [0.1f, 0.6f, 0.85f, 0.96f, 1],
        AlphaOverLife = [1, 0.9f, 0],
    }, Height: facing == ParticleFacing.Ground ? 0.08f : 0);

    /// <summary>A ball of puffs that billows out and shrinks away.</summary>
    public static Emitter Cloud(float reach, float seconds, params Color[] colors) => new(Puff, new()
    {
        Burst = 16,
        Life = (0.7f * seconds, seconds),
        Radius = 0.3f * reach,
        Speed = (3 * reach, 5 * reach),
        Drag = 7,
        Gravity = -2.5f,
        Size = (0.65f * reach, 0.95f * reach),
        Spin = 70,
        Colors = colors,
        SizeOverLife = PopAndShrink,
    });

    /// <summary>Pieces thrown up and out, which then fall.</summary>
    public static Emitter Shower(Texture picture, int count, float size, float reach, params Color[] colors) => new(picture, new()
    {
        Burst = count,
        Shape = EmitterShape.Dome,
        Life = (0.6f, 1),
        Speed = (2.2f * reach, 3.6f * reach),
        Lift = 1,
        Drag = 2.5f,
        Gravity = 5,
        Size = (0.7f * size, size),
        Spin = 400,
        Colors = colors,
        SizeOverLife = PopAndShrink,
    });

    /// <summary>Streaks that shoot out on all sides.</summary>
    public static Emitter Sparks(float reach, params Color[] colors) => new(Dot, new()
    {
        Burst = 14,
        Life = (0.25f, 0.4f),
        Radius = 0.25f * reach,
        Speed = (4 * reach, 6 * reach),
        Drag = 6,
        Facing = ParticleFacing.Flight,
        Size = 0.08f * reach,
        Colors = colors,
        SizeOverLife = [1, 0.9f, 0],
    });

    /// <summary>Pieces that keep winding upwards round a body.</summary>
    public static Emitter Swirl(Texture picture, float rate, float size, params Color[] colors) => new(picture, new()
    {
        Burst = 4,
        Rate = rate,
        Shape = EmitterShape.Ring,
        Radius = (0.5f, 0.7f),
        Life = (0.9f, 1.2f),
        Lift = (1.1f, 1.7f),
        Orbit = 130,
        Size = (0.7f * size, size),
        Colors = colors,
        SizeOverLife = picture == Sparkle ? Twinkle : PopAndShrink,
    }, Height: 0.15f);

    /// <summary>Rings that keep rising round a body.</summary>
    public static Emitter Hoops(Color color) => new(Ring, new()
    {
        Burst = 1,
        Rate = 3,
        Life = 1,
        Lift = 1.7f,
        Size = 1.6f,
        Facing = ParticleFacing.Ground,
        Colors = [color],
        AlphaOverLife = [0.4f, 1, 0.7f, 0],
    }, Height: 0.08f);

    /// <summary>A soft, throbbing light.</summary>
    public static Emitter Halo(float size, Color color) => new(Glow, new()
    {
        Burst = 1,
        Rate = 2.5f,
        Life = 0.9f,
        Size = size,
        Colors = [color],
        AlphaOverLife = [0, 0.7f, 0],
    });

    /// <summary>
    /// Returns a copy and leaves the given emitter as it was. The height replaces the layer's own
    /// and is not added to it: a Swirl moved to 0.5 sits at 0.5, not 0.65.
    /// </summary>
    public static Emitter At(this Emitter emitter, float height) => emitter with { Height = height };
}
