using System.Reflection;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Audio;
using Stillhunt.Harness;

namespace Stillhunt.Game.Tests;

/// <summary>The sound and effect managers over the baked tables and packages, and no more of the game.</summary>
internal sealed class PresentationHost : HeadlessHost
{
    public PresentationHost()
    {
        GameTypes.Register();
        EventSystemManager.CreateInstance();
        AssetLoadManager.CreateInstance();
        ConfigManager.CreateInstance();
        WaitUntil(() => ConfigManager.isDone);
        AudioManager.CreateInstance();
        EffectManager.CreateInstance();
    }

    public static AudioCfg SoundRow(int id) => ConfigManager.GetCustomParam<AudioCfgLoader>().GetConfig(id)!;

    public static EffectCfg EffectRow(int id) => ConfigManager.GetCustomParam<EffectCfgLoader>().GetConfig(id)!;

    public static IEnumerable<int> IdsIn(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (int)field.GetRawConstantValue()!);

    /// <summary>Steps one frame and gives the loudest sample that was heard in it.</summary>
    public float Listen()
    {
        Step();
        var samples = new float[2 * (int)(SoundOutput.SampleRate * FrameSeconds)];
        SoundOutput.Mix(samples);
        return samples.Max(Math.Abs);
    }
}
