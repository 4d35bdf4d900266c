using System.IO.Compression;
using Stillhunt.Engine.Device;

namespace Stillhunt.Engine.Packages;

/// <summary>
/// An open package: a zip file of typed assets, each decoded when it is first asked for. Assets may refer to assets of other
/// packages, which must be open by then. Names are compared without regard to case.
/// </summary>
public sealed partial class AssetPackage
{
    private readonly Entry[] entries;
    private readonly Func<string, AssetPackage?> findPackage;
    private readonly Lock gate = new();

    private AssetPackage(ZipArchive zip, Func<string, AssetPackage?> findPackage)
    {
        this.findPackage = findPackage;
        using var index = new BinaryReader(new MemoryStream(PackageFormat.Read(zip, PackageFormat.Index)));
        Name = index.ReadString() == PackageFormat.Signature ? index.ReadString() : throw new InvalidDataException("Not a package.");
        entries = new Entry[zip.Entries.Count - 1];
        for (var i = 0; i < entries.Length; i++)
        {
            entries[i] = new Entry(index.ReadString(), index.ReadString(), index.ReadBoolean(), PackageFormat.Read(zip, PackageFormat.EntryName(i)));
        }
    }

    /// <summary>The name under which the package was baked, by which others refer to it.</summary>
    public string Name { get; }

    /// <summary>Opens a package apart from the game's own, on any thread; null when the file is missing or damaged.</summary>
    /// <param name="findPackage">Gives the packages that this one refers to.</param>
    public static AssetPackage? Open(string path, Func<string, AssetPackage?> findPackage)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            return new AssetPackage(zip, findPackage);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException
            or FormatException or ArgumentException or NotSupportedException)
        {
            return null;
        }
    }

    public T? LoadAsset<T>(string name)
        where T : Asset => LoadAsset(name, typeof(T)) as T;

    /// <summary>The asset, or null when the package has none of that name and type. One that cannot be decoded is also logged.</summary>
    public Asset? LoadAsset(string name, Type type)
    {
        var index = Array.FindIndex(entries, entry =>
            entry.IsListed && entry.Name.Equals(name, StringComparison.OrdinalIgnoreCase) && type.IsAssignableFrom(entry.Type));
        try
        {
            return index < 0 ? null : Decode(index);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"The asset {name} of the package {Name} cannot be read: {exception.Message}");
            return null;
        }
    }

    public BackgroundLoad<Asset> LoadAssetAsync(string name, Type type) => new(() => LoadAsset(name, type));

    internal Asset Decode(int index)
    {
        lock (gate)
        {
            var entry = entries[index];
            if (entry.Asset is null)
            {
                var shape = SavedShape.Of(entry.Type ?? throw new InvalidDataException($"{entry.TypeName} is not a known type."));
                var asset = entry.Asset = (Asset)shape.Create();
                asset.Name = entry.Name;
                try
                {
                    using var reader = new AssetReader(entry.Bytes, this, findPackage);
                    reader.Fill(asset);
                    entry.Bytes = [];
                }
                catch
                {
                    entry.Asset = null;
                    throw;
                }
            }

            return entry.Asset;
        }
    }

    private sealed class Entry(string typeName, string name, bool isListed, byte[] bytes)
    {
        public string TypeName => typeName;

        public Type? Type => field ??= TypeRegistry.Find(typeName);

        public string Name => name;

        /// <summary>False for an asset that is here only because a listed one refers to it.</summary>
        public bool IsListed => isListed;

        public byte[] Bytes { get; set; } = bytes;

        public Asset? Asset { get; set; }
    }
}
