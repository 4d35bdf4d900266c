using System.Xml.Linq;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.Config;

/// <summary>
/// The loader of one table. Loading has two halves: <see cref="OnLoad"/> takes the text from its package on the main thread
/// and queues the parsing, which <see cref="DoUnpacker"/> may then do on any thread.
/// </summary>
public abstract class ConfigLoadingBasic
{
    private readonly List<Action> actionList = [];

    public abstract void OnLoad();

    public abstract void OnUnload();

    /// <summary>Runs the queued steps, and those that they queue. One that throws takes the rest with it.</summary>
    public void DoUnpacker()
    {
        try
        {
            for (var i = 0; i < actionList.Count; i++)
            {
                actionList[i]();
            }
        }
        finally
        {
            actionList.Clear();
        }
    }

    /// <summary>The asset names in a list of paths separated by semicolons.</summary>
    protected static IEnumerable<string> FileKeysIn(string list) =>
        list.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(path => Path.GetFileNameWithoutExtension(path.Replace('\\', '/')));

    protected void ReadBinary<T>(string fileKey, Action<T> rowHandler, string packageName = PackageNames.Config)
    {
        if (AssetLoadManager.LoadAsset<TextAsset>(packageName, fileKey) is { Bytes: { Length: > 0 } bytes })
        {
            actionList.Add(() => ParseBinary(fileKey, bytes, rowHandler));
        }
    }

    protected void ReadConfig<T>(string fileKey, Action<T> rowHandler, string packageName = PackageNames.Config, bool immediately = false)
        where T : class, new() => ReadXml(fileKey, XmlTable.Rows<T>, rowHandler, packageName, immediately);

    protected void ReadSceneInfoConfig<T>(string fileKey, Action<T> rowHandler, string packageName = PackageNames.Config)
        where T : class, new() => ReadXml(fileKey, XmlTable.SceneInfoRows<T>, rowHandler, packageName, immediately: false);

    protected void ReadWareHouseConfig<T>(string fileKey, Action<T> rowHandler, string packageName = PackageNames.Config)
        where T : class, new() => ReadXml(fileKey, XmlTable.WarehouseRows<T>, rowHandler, packageName, immediately: false);

    private static void ParseBinary<T>(string fileKey, byte[] bytes, Action<T> rowHandler)
    {
        try
        {
            if (!BinaryTable.TryRead(bytes, rowHandler))
            {
                Log.Info($"读取配置文件{fileKey}为空，请检查配置...");
            }
        }
        catch (Exception exception)
        {
            Log.Error($"读取配置文件{fileKey}失败，请检查配置, \n{exception.Message}\n{exception.StackTrace}");
        }
    }

    private void ReadXml<T>(
        string fileKey, Func<XDocument, IEnumerable<T>> layout, Action<T> rowHandler, string packageName, bool immediately)
    {
        if (ConfigManager.GetDocument(fileKey, packageName) is not { } document)
        {
            return;
        }

        if (immediately)
        {
            Parse();
        }
        else
        {
            actionList.Add(Parse);
        }

        void Parse()
        {
            foreach (var row in layout(document))
            {
                rowHandler(row);
            }
        }
    }
}
