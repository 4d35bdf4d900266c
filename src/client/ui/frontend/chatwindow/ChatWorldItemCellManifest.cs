/*
 * Gives one chat line its widgets, which ChatWorldItemCell.SetInfo fills from a ChatData.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="ChatWorldItemCell"/>.</summary>
public sealed class ChatWorldItemCellManifest
{
    public required Text name;
    public required SImage sex;
    public required Text msg;
    public required SImage icon;
}
