/*
 * Names the widgets that SettleRightCell fills with a row and blanks again on Reset.
 */
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SettleRightCell"/>.</summary>
public sealed class SettleRightCellManifest
{
    public required Text name;
    public required Text time;
    public required Image rate;
}
