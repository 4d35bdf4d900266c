using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Fades an object and all below it. What has faded out entirely lets the pointer through.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha = 1;
}
