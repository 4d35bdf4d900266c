/*
 * Takes the registered loaders through their two halves, reading on the main thread and parsing on
 * worker threads, or wholly on the main thread where processors are few. StartLoading fills the
 * queue and starts one of two routines, which draw on it through HandOut. HandOut sets two loaders
 * aside, and LoadTheLast runs them once the rest are parsed, then sets isDone.
 */
using System.Collections;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Device;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Config;

public sealed partial class ConfigManager
{
    private const int threadCount = 3;

    private readonly Queue<ConfigLoadingBasic> waiting = [];
    private ThreadInfo[] loaderArray = [];

    // These two read further files while they parse, which only the main thread may do.
    private LanguagePackLoader? languageLoader;
    private WareItemCfgLoader? wareItemLoader;

    /// <summary>
    /// Four processors or more give workers; with three or fewer the main thread parses one table a
    /// frame.
    /// </summary>
    private static bool useThread => DeviceInfo.ProcessorCount > threadCount;

    protected override void OnDestroyed()
    {
        foreach (var worker in loaderArray)
        {
            worker.Finish();
        }

        base.OnDestroyed();
    }

    private void StartLoading()
    {
        foreach (var loader in m_configLoaders.Values)
        {
            waiting.Enqueue(loader);
        }

        if (useThread)
        {
            loaderArray = [.. Enumerable.Range(0, threadCount).Select(_ => new ThreadInfo(HandOut()))];
        }

        StartRoutine(useThread ? LoadWithWorkers() : LoadAlone());
    }

    private IEnumerator LoadWithWorkers()
    {
        // A worker's thread ends only once its last table is parsed, so waiting for them all keeps
        // isDone from being set too early.
        while (Array.Exists(loaderArray, worker => worker.IsRunning))
        {
            yield return null;
            foreach (var worker in loaderArray)
            {
                worker.Feed(HandOut);
            }
        }

        LoadTheLast();
    }

    private IEnumerator LoadAlone()
    {
        while (HandOut() is { } loader)
        {
            LogFailureOf(loader.DoUnpacker);
            yield return null;
        }

        LoadTheLast();
    }

    /// <summary>Has the next loader read its text, and returns it for parsing; null when none is left.</summary>
    private ConfigLoadingBasic? HandOut()
    {
        while (waiting.TryDequeue(out var loader))
        {
            switch (loader)
            {
                case LanguagePackLoader language:
                    languageLoader = language;
                    break;
                case WareItemCfgLoader items:
                    wareItemLoader = items;
                    break;
                default:
                    LogFailureOf(loader.OnLoad);
                    // Counted before parsing, and even when reading failed, so progress can run
                    // ahead of the tables.
                    loadednum++;
                    return loader;
            }
        }

        AssetLoadManager.UnLoadAssetPackage(PackageNames.Config);
        return null;
    }

    private void LoadTheLast()
    {
        foreach (var loader in new ConfigLoadingBasic[] { languageLoader!, wareItemLoader! })
        {
            LogFailureOf(loader.OnLoad);
            LogFailureOf(loader.DoUnpacker);
            loadednum++;
        }

        isDone = true;
    }

    /// <summary>
    /// Logs what a step throws and returns normally, so one broken table neither stops the others
    /// nor leaves isDone unset.
    /// </summary>
    internal static void LogFailureOf(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
