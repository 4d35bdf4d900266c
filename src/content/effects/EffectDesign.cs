using Stillhunt.Client.Presentation;

namespace Stillhunt.Content.Effects;

/// <summary>One visual effect: its layers from back to front, and how it is played.</summary>
/// <param name="Seconds">How long it emits. It then lasts until its last particle is gone.</param>
public sealed record EffectDesign(int Id, string Name, float Seconds, EffectPriority Priority, params Emitter[] Layers)
{
    /// <summary>Whether it moves with the transform that it is played on.</summary>
    public bool Follows { get; init; }

    public float FadeSeconds => Layers.Max(layer => layer.Emission.Life.Max);
}
