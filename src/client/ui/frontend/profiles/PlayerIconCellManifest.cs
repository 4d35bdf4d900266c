using Stillhunt.Client.Presentation;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="PlayerIconCell"/>.</summary>
public sealed class PlayerIconCellManifest
{
    public required SImage icon;
}
