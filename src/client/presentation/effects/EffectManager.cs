/*
 * Runs effects from request to pool. The Play methods build a target, FetchEffectObject checks the
 * row, the package and the budget and then reuses or builds an instance, and Start lists and
 * starts it. OnFrame updates the live effects and pools the expired ones, and OnLateFrame lets the
 * others follow their targets. The lists and the count are static and have no lock, so calls from
 * several threads must not overlap.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Presentation;

/// <summary>Plays the rows of the effect table by id, within a budget, and pools the effects that have finished.</summary>
public sealed partial class EffectManager : ManagerBase<EffectManager>
{
    /// <summary>
    /// One limit for all ids together: an 81st pooled effect pushes out the one that has waited
    /// longest.
    /// </summary>
    public const int EFFECT_POOL_SIZE = 80;

    private static readonly LinkedList<SpecialFxObject> pool = [];
    private static readonly LinkedList<SpecialFxObject> activeEffects = [];
    private static readonly List<LinkedListNode<SpecialFxObject>> pending = [];
    private static EffectCfgLoader? effectConfigLoader;
    private static bool updating;

    /// <summary>Plays an effect at a fixed pose. Null when the id has no effect or the budget refuses it.</summary>
    public static SpecialFxObject? Play(
        int id, BasicEntity? sender, Vector3 position, Quaternion rotation,
        EffectRuntimeQuality quality = EffectRuntimeQuality.High)
    {
        var target = new EffectTarget();
        target.SetPosition(position, rotation);
        return Start(FetchEffectObject(id, sender, customAudioId: 0), target, quality);
    }

    /// <summary>Plays an effect on a transform. Null when the id has no effect or the budget refuses it.</summary>
    public static SpecialFxObject? Play(
        int id, BasicEntity? sender, Transform transform, int customAudioId = 0,
        EffectRuntimeQuality quality = EffectRuntimeQuality.High)
    {
        var target = new EffectTarget();
        target.SetTransform(transform);
        return Start(FetchEffectObject(id, sender, customAudioId), target, quality);
    }

    protected override void InitManager()
    {
        effectConfigLoader = ConfigManager.GetCustomParam<EffectCfgLoader>();
        EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, (_, _) => Clear());
    }

    protected override void OnFrame()
    {
        // From here on Start puts new effects into pending. Appended to the live list directly,
        // they would be reached and updated by this same walk.
        updating = true;
        for (var node = activeEffects.First; node is not null;)
        {
            // Pooling relinks the node at the end of another list, so its successor is taken
            // first.
            var next = node.Next;
            node.Value.Update();
            if (node.Value.state == EffectStates.Expired)
            {
                ProcessExpiredEffect(node);
            }

            node = next;
        }

        updating = false;
        // Going backwards reverses the order: effects started as A, then B, join the live list as
        // B, A.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            activeEffects.AddLast(pending[i]);
        }

        pending.Clear();
    }

    protected override void OnLateFrame()
    {
        // Follow must not start an effect: updating is false by now, so Start would add to the
        // list under this foreach, and its next step would throw.
        foreach (var effect in activeEffects)
        {
            // An effect that expired after OnFrame, by an eviction for example, stays listed until
            // the next one.
            if (effect.state != EffectStates.Expired)
            {
                effect.Follow();
            }
        }
    }

    private static SpecialFxObject? Start(
        LinkedListNode<SpecialFxObject>? node, in EffectTarget target, EffectRuntimeQuality quality)
    {
        if (node is null)
        {
            return null;
        }

        if (updating)
        {
            pending.Add(node);
        }
        else
        {
            activeEffects.AddLast(node);
        }

        node.Value.StartInternal(target, quality);
        return node.Value;
    }

    private static LinkedListNode<SpecialFxObject>? FetchEffectObject(int id, BasicEntity? sender, int customAudioId)
    {
        if (effectConfigLoader?.GetConfig(id) is not { } config)
        {
            Log.Error($"Failed to find config of effect {id}");
            return null;
        }

        var package = PackageNames.Effect(config.AssetName);
        // Admit comes last because it may stop another effect to make room, which would be wasted
        // on an effect without a package.
        if (!AssetLoadManager.AssetPackageFileExists(package) || !Admit(config, sender))
        {
            return null;
        }

        var node = pool.TakeOldest(id) ?? new(new SpecialFxObject(config, package, customAudioId, Instance.Transform));
        // A pooled instance still carries the sender of its last run, so this is set on reuse too.
        node.Value.Sender = sender;
        // Given back in ProcessExpiredEffect. At 50 counted effects, an admission by eviction
        // makes 51 until the evicted one is pooled.
        unimportantEffectsCount += IsOrdinary(config) ? 1 : 0;
        return node;
    }

    private static void ProcessExpiredEffect(LinkedListNode<SpecialFxObject> node)
    {
        unimportantEffectsCount -= node.Value.IsOrdinary ? 1 : 0;
        pool.Retire(node, EFFECT_POOL_SIZE);
    }

    private static void Clear()
    {
        activeEffects.DestroyAll();
        pool.DestroyAll();
        // DestroyAll bypasses ProcessExpiredEffect, so without this reset the destroyed effects
        // would go on using up the budget in the next scene.
        unimportantEffectsCount = 0;
    }
}
