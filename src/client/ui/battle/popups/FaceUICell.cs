/*
 * Finds the image on the cell's own node once, in Init; without one, SetIcon does nothing.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>One emote of the picker.</summary>
public sealed class FaceUICell : LoopViewPoolCell<FaceUICellManifest>
{
    private SImage? icon;

    public void SetIcon(string picture) => icon?.SetSpriteName(picture);

    protected override void Init() => icon = cacheTransform.GetComponent<SImage>();
}
