/*
 * Carries the widgets that SetFace fills; creating one requires both to be set.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SceneChatFaceCell"/>.</summary>
public sealed class SceneChatFaceCellManifest
{
    public required Text name;
    public required SImage face;
}
