/*
 * Names the two widgets that SettleInfoCell.SetRenderObj writes to, the model view and the
 * caption.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SettleInfoCell"/>.</summary>
public sealed class SettleInfoCellManifest
{
    public required RenderRotation render;
    public required Text msg;
}
