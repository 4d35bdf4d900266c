using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SettleLeftCell"/>.</summary>
public sealed class SettleLeftCellManifest
{
    public required Text name;
    public required Text num;
    public required Image rate;
}
