using Stillhunt.Engine.Packages;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A list cell whose widgets are bound into <see cref="manifest"/> before its <c>Init</c> runs.</summary>
public abstract class LoopViewPoolCell<TManifest> : LoopViewPoolCell, IManifestOwner<TManifest>
    where TManifest : class
{
    [Saved]
    public string paneldata { get; set; } = "{}";

    public TManifest manifest { get; private set; } = null!;

    private protected sealed override void BindWidgets() => manifest = ReadManifest<TManifest>(paneldata);
}
