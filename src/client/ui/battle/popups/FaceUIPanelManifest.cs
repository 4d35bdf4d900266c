/*
 * Gives the picker its emote list and the background that the opener's position argument moves.
 */
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="FaceUIPanel"/>.</summary>
public sealed class FaceUIPanelManifest
{
    public required LoopVerticalScrollView scrollview;
    public required RectTransform bg;
}
