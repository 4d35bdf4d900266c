using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>The components of an object that have a say in its layout, found in one sweep.</summary>
internal readonly struct LayoutParts
{
    public LayoutParts(SceneObject owner)
    {
        foreach (var component in owner.Components[1..])
        {
            Element ??= component as LayoutElement;
            Fitter ??= component as SizeFitter;
            Content ??= component as IMeasurable;
        }
    }

    public LayoutElement? Element { get; }

    public SizeFitter? Fitter { get; }

    public IMeasurable? Content { get; }
}
