using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="StrategyPanel"/>.</summary>
public sealed class StrategyPanelManifest
{
    public required Text test;
}
