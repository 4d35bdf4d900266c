using System.Collections.Concurrent;
using System.Diagnostics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Packages;

namespace Stillhunt.Content.Baking;

/// <summary>Collects the assets, files and problems of one bake. Any thread may add to it; it hands them back in a fixed order.</summary>
public sealed class Bakery
{
    private readonly ConcurrentQueue<(string Package, Asset Asset)> assets = [];
    private readonly ConcurrentQueue<(string Place, string Problem)> problems = [];
    private readonly ConcurrentDictionary<string, byte[]> files = [];
    private readonly ConcurrentDictionary<Type, object> shared = [];

    public IReadOnlyList<(string Place, string Problem)> Problems => [.. problems.Distinct().OrderBy(entry => entry.Place, StringComparer.Ordinal)];

    /// <summary>The assets of each package; the built-in resources are under <see cref="Resources.FileName"/>.</summary>
    public ILookup<string, Asset> Packages => assets
        .Distinct()
        .OrderBy(entry => $"{entry.Package} {entry.Asset}", StringComparer.Ordinal)
        .ToLookup(entry => entry.Package, entry => entry.Asset);

    public IReadOnlyDictionary<string, byte[]> Files => files;

    /// <summary>Runs every set, exporter and check of the game.</summary>
    public static Bakery MakeEverything()
    {
        GameTypes.Register();
        var bakery = new Bakery();
        bakery.RunAll<IContentSet>(set => set.Bake(bakery));
        bakery.RunAll<IContentExporter>(exporter => exporter.Export(bakery));
        bakery.RunAll<IContentCheck>(check => check.Check(bakery));
        return bakery;
    }

    /// <param name="package">The name that the client asks for, such as "ui/loginpanel.bundle"; it is put in lower case.</param>
    public void Add(string package, Asset asset) => assets.Enqueue((package.ToLowerInvariant(), asset));

    public void AddResource(Asset asset) => Add(Resources.FileName, asset);

    /// <summary>Adds a plain file to the built-in data folder.</summary>
    public void AddFile(string name, byte[] bytes) => files[name] = bytes;

    public T? Find<T>(string package, string name)
        where T : Asset => assets
        .Where(entry => SameName(entry.Package, package) && SameName(entry.Asset.Name, name))
        .Select(entry => entry.Asset)
        .OfType<T>()
        .FirstOrDefault();

    /// <summary>This bake's one object of a kind, through which sets hand things to an exporter or a check.</summary>
    public T Shared<T>()
        where T : class, new() => (T)shared.GetOrAdd(typeof(T), static _ => new T());

    public void Fail(string place, string problem) => problems.Enqueue((place, problem));

    /// <summary>Runs a step, and turns an exception into a problem at the line of content that caused it.</summary>
    internal void Attempt(string what, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            var cause = exception.GetBaseException();
            var frame = new StackTrace(cause, fNeedFileInfo: true).GetFrames().FirstOrDefault(frame => frame.GetFileName() is not null);
            Fail(frame is null ? what : new Place(frame.GetFileName()!, frame.GetFileLineNumber()), $"{what}: {cause}");
        }
    }

    private static bool SameName(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    private void RunAll<T>(Action<T> run) => Parallel.ForEach(
        typeof(Bakery).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T))),
        type => Attempt(type.Name, () => run((T)Activator.CreateInstance(type, nonPublic: true)!)));
}
