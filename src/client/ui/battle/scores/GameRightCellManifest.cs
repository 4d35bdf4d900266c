using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="GameRightCell"/>.</summary>
public sealed class GameRightCellManifest
{
    public required Text name;
    public required Text time;
    public required Text state;
}
