using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Lets a text that code fills be as wide as its words, up to a limit past which it wraps onto more lines.</summary>
public sealed class WidthCap : Component
{
    public float Widest = 640;

    private Text? text;
    private LayoutElement? element;

    protected override void OnCreate() => (text, element) = (GetComponent<Text>(), GetComponent<LayoutElement>());

    /// <summary>Runs before the frame's layout, so that new words are measured in the frame that shows them.</summary>
    protected override void OnLateFrame()
    {
        if (text is not null && element is not null)
        {
            element.PreferredWidth = Math.Min(text.PreferredWidth, Widest);
        }
    }
}
