using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Harness;
using Stillhunt.Protocol;

namespace Stillhunt.Game.Tests;

/// <summary>Loads the configuration alone, without the rest of the game.</summary>
internal static class Tables
{
    public static T Of<T>()
        where T : ConfigLoadingBasic => ConfigManager.GetCustomParam<T>();

    /// <summary>Puts a configuration package of just these files in front of the baked one.</summary>
    public static void Replace(params TextAsset[] files) => SafeFile.Write(
        Path.Combine(Application.DataFolder, Utility.PlatformName, PackageNames.Config),
        new PackageWriter(PackageNames.Config, files, _ => null).Write());

    public static void Load(HeadlessHost host)
    {
        EventSystemManager.CreateInstance();
        AssetLoadManager.CreateInstance();
        ConfigManager.CreateInstance();
        host.WaitForThreads(() => ConfigManager.isDone);
    }
}
