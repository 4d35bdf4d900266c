namespace Stillhunt.Client.Presentation;

/// <summary>Whether an effect shows its optional parts.</summary>
public enum EffectRuntimeQuality
{
    Low,
    High,
}
