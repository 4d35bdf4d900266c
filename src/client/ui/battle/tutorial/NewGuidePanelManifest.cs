/*
 * Holds the references that NewGuidePanel reaches through its manifest. Each is required, so an
 * object initializer has to set it. The panel also looks up tweens and other components on some of
 * these widgets.
 */
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="NewGuidePanel"/>.</summary>
public sealed class NewGuidePanelManifest
{
    public required RectTransform smllhint;
    public required Text smallmsg;
    public required RectTransform bighint;
    public required Text bigmsg;
    public required Transform leftdrag;
    public required Transform rightdrag;
    public required Transform hptra;
    public required Transform tip;
    public required Transform locktra;
    public required RectTransform leftjoy;
    public required RectTransform leftpoint;
    /// <summary>
    /// Also looked up for a SimpleTween, which plays when the countdown starts.
    /// </summary>
    public required Text timer;
    public required Transform camera;
    public required Transform left;
    public required Transform right;
    public required Transform catchhint;
    public required Transform surebtn;
    public required Transform steptra;
}
