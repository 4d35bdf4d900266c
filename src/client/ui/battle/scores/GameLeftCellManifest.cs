using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="GameLeftCell"/>.</summary>
public sealed class GameLeftCellManifest
{
    public required Text name;
    public required Text num;
    public required Text state;
}
