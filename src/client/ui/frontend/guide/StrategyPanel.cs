using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A page of tips for both camps and the controls; all of it is in its layout, and its close button is the layout's.</summary>
public sealed class StrategyPanel : UIDesignBasic<StrategyPanelManifest>
{
    [Bindable]
    public void CloseClick(TriggerEventType kind, SceneObject control)
    {
    }
}
