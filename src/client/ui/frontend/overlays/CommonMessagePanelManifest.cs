using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="CommonMessagePanel"/>.</summary>
public sealed class CommonMessagePanelManifest
{
    public required Text msg;
}
