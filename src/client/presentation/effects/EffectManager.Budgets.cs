/*
 * Holds ordinary effects and running particle systems to two separate limits. Admit is asked
 * before an effect is fetched and may stop a weaker one to make room. RegisterParticles, past its
 * own limit, stops the emission of the newcomer's systems and leaves them uncounted.
 * FetchEffectObject raises the effect count and ProcessExpiredEffect lowers it.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.World;
using Stillhunt.Engine.Particles;

namespace Stillhunt.Client.Presentation;

public sealed partial class EffectManager
{
    private const int s_maxEffectCount = 50;
    private const int MaxParticleSystems = 50;

    private static readonly List<ParticleSystem> activeParticleSystems = new(100);

    /// <summary>It can stand above the budget: an evicted effect counts until it is pooled.</summary>
    private static int unimportantEffectsCount;

    private static int particleSystemCount => activeParticleSystems.Count;

    /// <summary>Whether effects of the row count against the budgets.</summary>
    internal static bool IsOrdinary(EffectCfg config) =>
        (EffectPriority)config.Priority is EffectPriority.Low or EffectPriority.Medium;

    /// <summary>Counts the systems of an effect that shows, or stops them when too many are running already.</summary>
    internal static void RegisterParticles(ParticleSystem[] systems)
    {
        if (systems.Length == 0 || activeParticleSystems.Contains(systems[0]))
        {
            return;
        }

        // The limit is checked before adding: at 50 running, an effect with 5 systems still gets
        // in and makes 55, and the next is stopped until the count is back to 50.
        if (particleSystemCount <= MaxParticleSystems)
        {
            activeParticleSystems.AddRange(systems);
            return;
        }

        foreach (var system in systems)
        {
            system.StopEmitting();
        }
    }

    internal static void UnregisterParticles(ParticleSystem[] systems)
    {
        if (systems.Length > 0 && activeParticleSystems.IndexOf(systems[0]) is >= 0 and var first)
        {
            // AddRange put the systems in as one unbroken run, so the first index and the length
            // find them all, provided the caller passes the same array.
            activeParticleSystems.RemoveRange(first, systems.Length);
        }
    }

    private static bool Admit(EffectCfg config, BasicEntity? sender)
    {
        if (!IsOrdinary(config) || unimportantEffectsCount < s_maxEffectCount)
        {
            return true;
        }

        // At the limit Low is refused. Medium tries an eviction first, and only when that finds
        // nothing does it matter whether the main player sent it.
        return (EffectPriority)config.Priority == EffectPriority.Medium
            && (RemoveALowPriorityEffect() || (sender is not null && sender == EntityManager.NetobjMainPlayer));
    }

    private static bool RemoveALowPriorityEffect()
    {
        foreach (var effect in activeEffects)
        {
            if (effect is { IsLooping: false, config.Priority: (int)EffectPriority.Low, state: not EffectStates.Expired })
            {
                effect.StopImmediate();
                return true;
            }
        }

        return false;
    }
}
