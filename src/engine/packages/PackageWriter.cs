using System.IO.Compression;

namespace Stillhunt.Engine.Packages;

/// <summary>Writes one package. The same assets always give the same bytes.</summary>
/// <param name="homeOf">The package that lists an asset; null has a copy embedded in this one.</param>
public sealed class PackageWriter(string name, IReadOnlyList<Asset> listed, Func<Asset, string?> homeOf)
{
    private readonly List<Asset> assets = [.. listed];
    private readonly SortedSet<string> dependencies = new(StringComparer.Ordinal);

    /// <summary>The other packages that the written assets refer to.</summary>
    public IReadOnlyCollection<string> Dependencies => dependencies;

    public byte[] Write()
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            using var indexBytes = new MemoryStream();
            using var index = new BinaryWriter(indexBytes);
            index.Write(PackageFormat.Signature);
            index.Write(name);

            // Writing an asset may embed more of them.
            for (var i = 0; i < assets.Count; i++)
            {
                index.Write(AssetWriter.NameOf(assets[i].GetType()));
                index.Write(assets[i].Name);
                index.Write(i < listed.Count);
                PackageFormat.Write(zip, PackageFormat.EntryName(i), AssetWriter.Encode(assets[i], this));
            }

            PackageFormat.Write(zip, PackageFormat.Index, indexBytes.ToArray());
        }

        return file.ToArray();
    }

    /// <summary>Where a reader will find the asset: at an index of this package, or in another one.</summary>
    internal (int Index, string? Package) Place(Asset asset)
    {
        if (assets.IndexOf(asset) is >= 0 and var index)
        {
            return (index, null);
        }

        if (homeOf(asset) is { } home)
        {
            dependencies.Add(home);
            return (0, home);
        }

        assets.Add(asset);
        return (assets.Count - 1, null);
    }
}
