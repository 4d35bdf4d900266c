using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Graphics;

/// <summary>
/// Parallel light along its object's forward axis. It lights the scene whose <see cref="SceneLighting"/> names it as the
/// sun, and the pictures of texture cameras that hang under the same root object.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shown = [];

    public Color Color = new(1f, 0.96f, 0.87f, 1f);
    public float Intensity = 1f;

    internal static Light? UnderSameRootAs(Transform transform)
    {
        foreach (var light in Shown)
        {
            if (light.Transform.Root == transform.Root)
            {
                return light;
            }
        }

        return null;
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
