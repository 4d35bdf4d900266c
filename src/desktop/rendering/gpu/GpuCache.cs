using Stillhunt.Engine.Packages;

namespace Stillhunt.Desktop.Rendering;

/// <summary>The GPU copies of assets: made at first use, and freed once the asset is released or has long gone unused.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : Asset
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 30;
    private const int FramesKeptUnused = 900;

    private readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private int frame;

    public int Count => entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
            {
                entries[asset] = entry = new Entry(upload(asset));
            }

            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (frame % FramesBetweenSweeps == 0)
        {
            Sweep();
        }

        frame++;
    }

    /// <summary>Frees at once every copy that this frame did not draw, and answers whether there was any.</summary>
    public bool FreeUnused() => Sweep(framesKept: 0);

    /// <summary>Frees at once the copies of released assets that this frame did not draw, and answers whether there was any.</summary>
    public bool FreeReleased() => Sweep(framesKept: int.MaxValue);

    private bool Sweep(int framesKept = FramesKeptUnused)
    {
        var freed = false;
        foreach (var (asset, entry) in entries)
        {
            if (frame - entry.LastUsed > (asset.IsReleased ? 0 : framesKept))
            {
                entry.Copy.Dispose();
                entries.Remove(asset);
                freed = true;
            }
        }

        return freed;
    }

    /// <summary>A copy and the last frame that drew it.</summary>
    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public int LastUsed { get; set; }
    }
}
