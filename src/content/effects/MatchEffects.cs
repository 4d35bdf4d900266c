using static Stillhunt.Client.Presentation.EffectPriority;
using static Stillhunt.Content.Effects.Emitters;
using static Stillhunt.Content.Effects.ParticlePictures;

namespace Stillhunt.Content.Effects;

/// <summary>The rows of the effect table. Those that tell of a player's state are important, so no crowd ever hides them.</summary>
public static class MatchEffects
{
    private const float Instant = 0.2f;

    private static readonly Color Cream = Color.Hex(0xFFF6E5);
    private static readonly Color Gold = Color.Hex(0xFFC53D);
    private static readonly Color Lemon = Color.Hex(0xFFEB7A);
    private static readonly Color Orange = Color.Hex(0xFF9138);
    private static readonly Color Coral = Color.Hex(0xFF6B5E);
    private static readonly Color Mint = Color.Hex(0x2EC4A0);
    private static readonly Color Lime = Color.Hex(0x7DF08C);
    private static readonly Color Violet = Color.Hex(0xA55EEA);
    private static readonly Color Lilac = Color.Hex(0xD7B4FA);
    private static readonly Color Sky = Color.Hex(0x8FD6F5);
    private static readonly Color Smoke = Color.Hex(0x7C7699);

    public static IEnumerable<EffectDesign> All =>
    [
        new(EffectIds.Hit, "Hit", Instant, Low,
            Sparks(0.8f, Cream, Lemon), Flash(1, Orange), Flash(0.6f, Cream), Shower(Star, 5, 0.22f, 0.8f, Gold)),
        new(EffectIds.GuideCatch, "GuideCatch", Instant, Important,
            Cloud(0.9f, 0.7f, Cream), Flash(1.8f, Gold), Shower(Star, 12, 0.3f, 1.4f, Gold, Coral, Mint)),
        new(EffectIds.BombBlast, "BombBlast", Instant, Important,
            Shockwave(3.5f, Cream), Cloud(1.9f, 1.3f, Smoke), Sparks(3, Gold, Orange), Cloud(1.6f, 0.65f, Coral, Orange, Gold),
            Flash(3.4f, Lemon)),
        new(EffectIds.StunBlast, "StunBlast", Instant, Important,
            Shockwave(3, Sky, ParticleFacing.Camera), Sparks(2.6f, Sky, Cream), Flash(3, Sky), Flash(1.9f, Color.White),
            Shower(Star, 14, 0.4f, 2, Gold, Lemon)),
        new(EffectIds.ChangeModel, "ChangeModel", Instant, Medium,
            Cloud(0.9f, 0.65f, Cream, Color.White), Shower(Sparkle, 10, 0.4f, 1.2f, Gold, Mint)),
        new(EffectIds.CopyProp, "CopyProp", Instant, Medium,
            Shockwave(1.3f, Sky), Cloud(0.65f, 0.55f, Cream, Sky).At(0.3f), Shower(Sparkle, 8, 0.35f, 1.1f, Color.White).At(0.3f)),
        new(EffectIds.Caught, "Caught", Instant, Important,
            Shockwave(2, Coral), Cloud(1, 0.8f, Cream).At(0.6f), Flash(2, Coral).At(0.6f),
            Shower(Confetti, 40, 0.18f, 1.7f, Gold, Coral, Mint, Violet, Sky).At(0.7f)),
        new(EffectIds.Revive, "Revive", 0.8f, Important,
            Shockwave(2, Violet), Hoops(Violet), Cloud(0.8f, 0.7f, Violet, Lilac).At(0.6f), Swirl(Bubble, 26, 0.3f, Lime, Lilac))
        { Follows = true },
        new(EffectIds.Heal, "Heal", 0.6f, Medium, Halo(2, Lime).At(0.4f), Swirl(Plus, 20, 0.28f, Mint, Lime)),
        new(EffectIds.Stunned, "Stunned", 0.2f, Important, CirclingStars(seconds: 3)),
        new(EffectIds.SpeedUp, "SpeedUp", 4, Medium, Shockwave(1.2f, Sky), Dust(), Slipstream()) { Follows = true },
        new(EffectIds.GoldBody, "GoldBody", 4.5f, Important,
            Halo(2.8f, Gold).At(0.8f), Hoops(Gold), Swirl(Sparkle, 16, 0.36f, Lemon, Cream))
        { Follows = true },
    ];

    /// <summary>The endless effects that the shop shows as models, by their model names.</summary>
    public static IEnumerable<(string Name, Emitter[] Layers)> Auras =>
    [
        ("Effect_Stars", [Halo(2, Gold).At(0.8f), Swirl(Star, 14, 0.28f, Gold, Lemon)]),
        ("Effect_Hearts", [Halo(2, Coral).At(0.8f), Swirl(Heart, 12, 0.28f, Coral, Color.Hex(0xFF9EC4))]),
        ("Effect_Bubbles", [Halo(2, Sky).At(0.8f), Swirl(Bubble, 16, 0.32f, Sky, Color.White)]),
    ];

    private static Emitter CirclingStars(float seconds) => new(Star, new()
    {
        Burst = 5, Shape = EmitterShape.Ring, Radius = 0.45f, Life = seconds, Orbit = 260, Size = 0.28f, Spin = 200,
        Colors = [Gold, Lemon], SizeOverLife = [0.3f, .. Enumerable.Repeat(1f, 14), 0],
    }, Height: 0.15f);

    private static Emitter Dust() => new(Puff, new()
    {
        Rate = 22, Trails = true, Shape = EmitterShape.Ring, Radius = (0.05f, 0.25f), Life = (0.4f, 0.6f), Speed = 0.4f, Lift = 0.5f,
        Size = (0.25f, 0.42f), Spin = 120, Colors = [Cream], SizeOverLife = [0.4f, 1, 0.7f, 0],
    }, Height: 0.12f);

    private static Emitter Slipstream() => new(Dot, new()
    {
        Rate = 24, Trails = true, Shape = EmitterShape.Ring, Radius = (0.4f, 0.55f), Life = 0.45f, Lift = (2, 3),
        Facing = ParticleFacing.Flight, Size = (0.06f, 0.09f), Colors = [Sky, Color.White], SizeOverLife = [0.4f, 1, 0],
    }, Height: 0.2f);
}
