using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="SkinListButtonCell"/>.</summary>
public sealed class SkinListButtonCellManifest
{
    public required Text name;
}
