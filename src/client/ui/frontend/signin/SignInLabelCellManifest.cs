/*
 * Names the text and the picture that SignInLabelCell.SettleInfo fills with count and sprite.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="SignInLabelCell"/>.</summary>
public sealed class SignInLabelCellManifest
{
    public required Text title;
    public required SImage coin;
}
