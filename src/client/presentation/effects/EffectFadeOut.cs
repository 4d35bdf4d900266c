using Stillhunt.Engine.Particles;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

/// <summary>Lets an effect die away by stopping the emission of the listed particle systems.</summary>
public sealed class EffectFadeOut : Component
{
    public ParticleSystem?[] particleSystems = [];

    public void BeginFadeOut()
    {
        foreach (var system in particleSystems)
        {
            system?.StopEmitting();
        }
    }

    /// <summary>There is nothing to arm: the systems start over by themselves when the effect is shown again.</summary>
    public void EnableFadeOut()
    {
    }
}
