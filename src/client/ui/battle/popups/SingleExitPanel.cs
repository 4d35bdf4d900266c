using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A leave box with a title and three lines; it binds its widgets and does nothing more, and no screen opens it.</summary>
public sealed class SingleExitPanel : UIDesignBasic<SingleExitPanelManifest>
{
    [Bindable]
    public void ExitClick(TriggerEventType kind, SceneObject control)
    {
    }
}
