using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="WareMapListCell"/>.</summary>
public sealed class WareMapListCellManifest
{
    public required Text name;
}
