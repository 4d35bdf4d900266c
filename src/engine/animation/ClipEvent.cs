using Stillhunt.Engine.Packages;

namespace Stillhunt.Engine.Animation;

/// <summary>A moment of a clip at which the bindable method of this name is called on the animated object's components.</summary>
[Saved]
public sealed class ClipEvent
{
    public float Time;
    public string Method = "";
}
