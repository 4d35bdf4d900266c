using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SettlePanel"/>.</summary>
public sealed class SettlePanelManifest
{
    public required Transform win;
    public required Transform fail;
    public required Text coinnum;
    public required Text exp;
    public required Text cup;
    public required Text alivetime;

    /// <summary>What the time under it counts: a hider's time alive, or a seeker's time in the hunt.</summary>
    public required Text alivecaption;

    public required Text catchnum;
    public required Text copynum;
    public required Text clonenum;
    public required LoopVerticalScrollView scrollView;
}
