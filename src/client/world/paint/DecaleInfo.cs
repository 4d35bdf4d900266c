using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>A paint mark, with the times on the frame clock at which it came and at which it goes.</summary>
public readonly record struct DecaleInfo(SceneObject g, float starttimer, float endtimer);
