namespace Stillhunt.Client.UI.Framework;

/// <summary>An <see cref="IManifestOwner"/> that names its manifest class, so that the compiler can check a layout against it.</summary>
public interface IManifestOwner<TManifest> : IManifestOwner
    where TManifest : class
{
    string paneldata { get; set; }

    TManifest manifest { get; }

    Type IManifestOwner.ManifestType => typeof(TManifest);

    string IManifestOwner.PanelData { get => paneldata; set => paneldata = value; }
}
