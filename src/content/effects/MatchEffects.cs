/*
 * Lists the game's effects as data, each put together from layers in Emitters and a few private
 * ones that only one effect needs. All carries ids, times and priorities for the effect table;
 * Auras carries only names and layers, as those never end. Layers are listed from back to front,
 * so a small bright flash must follow the larger one it sits on, as in BombBlast, or it would be
 * covered.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Particles;
using Stillhunt.Engine.Scene;
using static Stillhunt.Client.Presentation.EffectPriority;
using static Stillhunt.Content.Art.Theme;
using static Stillhunt.Content.Effects.Emitters;
using static Stillhunt.Content.Effects.ParticlePictures;

namespace Stillhunt.Content.Effects;

/// <summary>The rows of the effect table. Those that tell of a player's state are important, so no crowd ever hides them.</summary>
public static class MatchEffects
{
    /// <summary>
    /// Emission time for effects made only of bursts. It does not cut them short, since the longest
    /// particle life is added as fade time: Caught emits for 0.2 s and its confetti lives for up to
    /// 1 s more.
    /// </summary>
    private const float Instant = 0.2f;

    private static readonly Color Lemon = Color.Hex(0xFFEB7A);
    private static readonly Color Orange = Color.Hex(0xFF9138);
    private static readonly Color Lime = Color.Hex(0x7DF08C);
    private static readonly Color Lilac = Color.Hex(0xD7B4FA);

    /// <summary>
    /// Each read builds the designs again. Every entry needs at least one layer, because
    /// FadeSeconds takes a maximum over them and throws on none. Effects with Follows stay with a
    /// moving player; the others remain where they were played. The name serves both as the row's
    /// AssetName and in the package name, so renaming an entry changes both.
    /// </summary>
    public static IEnumerable<EffectDesign> All =>
    [
        new(EffectIds.Hit, "Hit", Instant, Low,
            Sparks(0.8f, Cream, Lemon), Flash(1, Orange), Flash(0.6f, Cream), Shower(Star, 5, 0.22f, 0.8f, Primary)),
        new(EffectIds.GuideCatch, "GuideCatch", Instant, Important,
            Cloud(0.9f, 0.7f, Cream), Flash(1.8f, Primary), Shower(Star, 12, 0.3f, 1.4f, Primary, Seeker, Hider)),
        new(EffectIds.BombBlast, "BombBlast", Instant, Important,
            Shockwave(3.5f, Cream), Cloud(1.7f, 1, Muted), Sparks(3, Primary, Orange), Cloud(1.6f, 0.65f, Seeker, Orange, Primary),
            Flash(2.8f, Primary), Flash(1.8f, Cream)),
        new(EffectIds.StunBlast, "StunBlast", Instant, Important,
            Shockwave(3, Sky, ParticleFacing.Camera), Sparks(2.6f, Sky, Cream), Flash(2.6f, Sky), Flash(1.7f, Color.White),
            Shower(Star, 14, 0.4f, 2, Primary, Lemon)),
        new(EffectIds.ChangeModel, "ChangeModel", Instant, Medium,
            Cloud(0.9f, 0.65f, Cream, Color.White), Shower(Sparkle, 10, 0.4f, 1.2f, Primary, Hider)),
        new(EffectIds.CopyProp, "CopyProp", Instant, Medium,
            Shockwave(1.3f, Sky), Cloud(0.65f, 0.55f, Cream, Sky).At(0.3f), Shower(Sparkle, 8, 0.35f, 1.1f, Color.White).At(0.3f)),
        new(EffectIds.Caught, "Caught", Instant, Important,
            Shockwave(2, Seeker), Cloud(1, 0.8f, Cream).At(0.6f), Flash(2, Seeker).At(0.6f),
            Shower(Confetti, 40, 0.18f, 1.7f, Primary, Seeker, Hider, Mutant, Sky).At(0.7f)),
        new(EffectIds.Revive, "Revive", 0.8f, Important,
            Shockwave(2, Mutant), Hoops(Mutant), Cloud(0.8f, 0.7f, Mutant, Lilac).At(0.6f), Swirl(Bubble, 26, 0.3f, Lime, Lilac))
        { Follows = true },
        new(EffectIds.Heal, "Heal", 0.6f, Medium, Halo(2, Lime).At(0.4f), Swirl(Plus, 20, 0.28f, Hider, Lime)),
        new(EffectIds.Stunned, "Stunned", 0.2f, Important, CirclingStars(seconds: 3)),
        new(EffectIds.SpeedUp, "SpeedUp", 4, Medium, Shockwave(1.2f, Sky), Dust(), Slipstream()) { Follows = true },
        new(EffectIds.Whistle, "Whistle", 1.6f, Important,
            Shockwave(2.4f, Primary, ParticleFacing.Camera).At(1), Hoops(Lemon), Swirl(Sparkle, 14, 0.3f, Primary, Cream))
        { Follows = true },
        new(EffectIds.PaintSplash, "PaintSplash", Instant, Medium,
            Flash(1.2f, Color.White), Sparks(1.2f, Cream, Color.White), Shower(Bubble, 10, 0.2f, 1, Color.White, Sky)),
        new(EffectIds.GoldBody, "GoldBody", 4.5f, Important,
            Halo(2.8f, Primary).At(0.8f), Hoops(Primary), Swirl(Sparkle, 16, 0.36f, Lemon, Cream))
        { Follows = true },
    ];

    /// <summary>The endless effects that the shop shows as models, by their model names.</summary>
    public static IEnumerable<(string Name, Emitter[] Layers)> Auras =>
    [
        ("Effect_Stars", [Halo(2, Primary).At(0.8f), Swirl(Star, 14, 0.28f, Primary, Lemon)]),
        ("Effect_Hearts", [Halo(2, Seeker).At(0.8f), Swirl(Heart, 12, 0.28f, Seeker, Color.Hex(0xFF9EC4))]),
        ("Effect_Bubbles", [Halo(2, Sky).At(0.8f), Swirl(Bubble, 16, 0.32f, Sky, Color.White)]),
    ];

    /// <summary>
    /// One burst of five stars whose life is the whole length of the stun, so Stunned emits for
    /// just 0.2 s and the 3 s come from Life. The run of fourteen ones holds the stars at full size
    /// for most of that time; with a single 1 they would swell and shrink throughout.
    /// </summary>
    private static Emitter CirclingStars(float seconds) => new(Star, new()
    {
        Burst = 5,
        Shape = EmitterShape.Ring,
        Radius = 0.45f,
        Life = seconds,
        Orbit = 260,
        Size = 0.28f,
        Spin = 200,
        Colors = [Primary, Lemon],
        SizeOverLife = [0.3f, .. Enumerable.Repeat(1f, 14), 0],
    }, Height: 0.15f);

    /// <summary>
    /// Has a Rate but no Burst, so puffs build up gradually while SpeedUp emits. At 22 a second and
    /// at most 0.6 s of life, about 13 are alive at once.
    /// </summary>
    private static Emitter Dust() => new(Puff, new()
    {
        Rate = 22,
        Trails = true,
        Shape = EmitterShape.Ring,
        Radius = (0.05f, 0.25f),
        Life = (0.4f, 0.6f),
        Speed = 0.4f,
        Lift = 0.5f,
        Size = (0.25f, 0.42f),
        Spin = 120,
        Colors = [Cream],
        SizeOverLife = [0.4f, 1, 0.7f, 0],
    }, Height: 0.12f);

    /// <summary>
    /// Thin streaks in a wider ring than Dust, so they rise round the body while the puffs stay
    /// near the feet. About 11 are alive at once: 24 a second for 0.45 s. Like Dust it sets Trails,
    /// which no other layer does.
    /// </summary>
    private static Emitter Slipstream() => new(Dot, new()
    {
        Rate = 24,
        Trails = true,
        Shape = EmitterShape.Ring,
        Radius = (0.4f, 0.55f),
        Life = 0.45f,
        Lift = (2, 3),
        Facing = ParticleFacing.Flight,
        Size = (0.06f, 0.09f),
        Colors = [Sky, Color.White],
        SizeOverLife = [0.4f, 1, 0],
    }, Height: 0.2f);
}
