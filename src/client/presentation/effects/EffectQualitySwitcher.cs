/*
 * Keeps an effect's optional objects active at high quality only; a request equal to the
 * remembered quality, High at first, returns without touching them, so repeating one costs
 * nothing.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

/// <summary>Leaves out the optional parts of an effect at low quality.</summary>
public sealed class EffectQualitySwitcher : Component
{
    public SceneObject?[] optionals = [];

    private EffectRuntimeQuality m_quality = EffectRuntimeQuality.High;

    public void SetQuality(EffectRuntimeQuality quality)
    {
        if (quality == m_quality)
        {
            return;
        }

        m_quality = quality;
        foreach (var optional in optionals)
        {
            optional?.SetActive(quality == EffectRuntimeQuality.High);
        }
    }
}
