/*
 * Compares the ids that code and tables can ask for with the ids that can really be played or
 * shown. It first collects the ids of rows whose asset is in the bakery, then checks the constants
 * of the id types and the whistle rows of the shop against them.
 */
using System.Reflection;
using Stillhunt.Client.Config;
using Stillhunt.Client.Presentation;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Sounds;

/// <summary>Fails the bake when the client or a table asks for a sound or an effect that was never made.</summary>
public sealed class PresentationCheck : IContentCheck
{
    public void Check(Bakery bakery)
    {
        // A row counts only if its clip is found too, so a row without a clip is treated like no
        // row.
        var sounds = bakery.Rows<AudioCfg>()
            .Where(row => bakery.Find<AudioClip>(PackageNames.Audio(row.AssetName), row.AssetName) is not null)
            .Select(row => row.ID)
            .ToHashSet();
        var effects = bakery.Rows<EffectCfg>()
            .Where(row => bakery.Find<Template>(PackageNames.Effect(row.AssetName), row.AssetName) is not null)
            .Select(row => row.ID)
            .ToHashSet();

        RequireAll(bakery, typeof(GameAuidoType), sounds);
        RequireAll(bakery, typeof(SoundIds), sounds);
        RequireAll(bakery, typeof(EffectIds), effects);
        foreach (var (whistle, place) in bakery.RowsWithPlaces<ShopItemWhistleCfg>().Where(entry => !sounds.Contains(entry.Row.SoundID)))
        {
            bakery.Fail(place, $"There is no sound {whistle.SoundID}.");
        }
    }

    private static void RequireAll(Bakery bakery, Type ids, HashSet<int> made)
    {
        // Static leaves out an enum's instance field that holds its value. The cast unboxes, so
        // each public static field here must be an int constant or an enum member based on int.
        foreach (var id in ids.GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => !made.Contains((int)field.GetRawConstantValue()!)))
        {
            bakery.Fail($"{ids.Name}.{id.Name}", "The id has no row, or its row has no asset.");
        }
    }
}
