/*
 * Turns the effect designs into baked templates. Each match effect gets a table row and a
 * template, both under its name, while an aura is baked as a model with no row. Both kinds share
 * TemplateOf, which hangs one child per layer under a dormant root.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Presentation;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Effects;

/// <summary>Bakes every effect with its table row, and the shop's auras.</summary>
public sealed class EffectContent : IContentSet
{
    public void Bake(Bakery bakery)
    {
        foreach (var effect in MatchEffects.All)
        {
            bakery.AddRow(RowOf(effect));
            bakery.Add(PackageNames.Effect(effect.Name), TemplateOf(effect.Name, effect.Layers));
        }

        foreach (var (name, layers) in MatchEffects.Auras)
        {
            bakery.Add(PackageNames.Model(name), TemplateOf(name, layers));
        }
    }

    private static Template TemplateOf(string name, Emitter[] layers)
    {
        var root = SceneObject.Dormant(name);
        // Must come before the layers are added, because AddTo copies the parent's layer to each
        // child.
        root.Layer = Layers.Named(LayerNames.Effect);
        root.Add(new EffectFadeOut { particleSystems = [.. layers.Select(layer => layer.AddTo(root))] });
        return new Template(root);
    }

    /// <summary>
    /// Seconds become whole milliseconds: Heal's 0.6 s and longest particle life of 1.2 s give 600
    /// and 1200.
    /// </summary>
    private static EffectCfg RowOf(EffectDesign effect) => new()
    {
        ID = effect.Id,
        AssetName = effect.Name,
        Lifetime = (int)(effect.Seconds * 1000),
        FadeOutTime = (int)(effect.FadeSeconds * 1000),
        FollowPosition = effect.Follows,
        Priority = (int)effect.Priority,
        LocalScaleVec3 = Vector3.One,
    };
}
