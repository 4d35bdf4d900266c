using System.Xml;
using System.Xml.Linq;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>Finds every table's loader, loads them all once at start-up, and hands them out by type.</summary>
public sealed partial class ConfigManager : ManagerBase<ConfigManager>
{
    private static readonly Dictionary<Type, ConfigLoadingBasic> m_configLoaders = [];
    private static float totalnum;
    private static float loadednum;

    /// <summary>No table may be read before this is set.</summary>
    public static bool isDone { get; private set; }

    public static float progress => totalnum == 0 ? 0 : loadednum / totalnum;

    /// <summary>The loader of exactly that class. Null only before this manager has been created.</summary>
    public static T GetCustomParam<T>()
        where T : ConfigLoadingBasic => (T)m_configLoaders.GetValueOrDefault(typeof(T))!;

    /// <summary>A text asset as XML; null, with a line in the log, when it is missing or broken.</summary>
    public static XDocument? GetDocument(string fileKey, string packageName)
    {
        if (AssetLoadManager.LoadAsset<TextAsset>(packageName, fileKey) is not { } asset)
        {
            Log.Error($"Failed to load config from {fileKey}");
            return null;
        }

        try
        {
            return XmlTable.Parse(asset.Text);
        }
        catch (XmlException exception)
        {
            Log.Error($"Failed to read xml from {fileKey}. ({exception.Message})");
            return null;
        }
    }

    protected override void InitManager()
    {
        // The build lists every loader class of this assembly, which spares the start a walk through all its types.
        foreach (var loader in NewLoaders())
        {
            m_configLoaders[loader.GetType()] = loader;
        }

        totalnum = m_configLoaders.Count;
        StartLoading();
    }
}
