using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.UI;

/// <summary>Hides whatever of the objects below it lies outside its rectangle, from the eye and from the pointer.</summary>
public sealed class Clipper : Component;
