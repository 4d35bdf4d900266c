using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    /// <summary>A paint projectile in flight, and the game times between which it may fly.</summary>
    public readonly record struct BulletInfo(SceneObject g, float starttimer, float endtimer);
}
