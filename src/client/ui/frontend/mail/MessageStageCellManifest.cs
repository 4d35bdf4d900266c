/*
 * Holds the picture and count widgets that the attachment cell fills and clears.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MessageStageCell"/>.</summary>
public sealed class MessageStageCellManifest
{
    public required SImage icon;
    public required Text num;
}
