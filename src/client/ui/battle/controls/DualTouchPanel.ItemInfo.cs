namespace Stillhunt.Client.UI.Battle;

public sealed partial class DualTouchPanel
{
    /// <summary>What the player may do with one prop of the map: clone it when <c>type</c> is set, copy it when <c>variety</c> is.</summary>
    public readonly record struct ItemInfo(int type, int variety);
}
