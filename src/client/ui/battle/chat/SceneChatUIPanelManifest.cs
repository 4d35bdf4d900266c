using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SceneChatUIPanel"/>.</summary>
public sealed class SceneChatUIPanelManifest
{
    public required LoopScrollComponent scrollview;
    public required TextField input;
    public required TextField inputtest;
    public required RectTransform facerect;

    /// <summary>The box of the lines, whose height follows whether anyone is speaking.</summary>
    public required LayoutElement lines;
}
