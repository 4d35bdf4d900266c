using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>Covers the screen while the game reconnects.</summary>
public sealed class ConnectionwWaitPanel : UIDesignBasic<ConnectionwWaitPanelManifest>
{
    /// <summary>Swallows the click: only the recovery of the connection takes this overlay away.</summary>
    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control)
    {
    }
}
