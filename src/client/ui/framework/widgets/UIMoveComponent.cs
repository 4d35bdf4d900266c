using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Flies its element from where it appeared to a target, and hides it there.</summary>
public sealed class UIMoveComponent : Component
{
    private const float CloseEnough = 0.95f;

    /// <summary>Whole flights a second.</summary>
    public float moveSpeed = 5;

    private SceneObject? target;
    private Vector3 startpos;

    /// <summary>The flight's progress, from 0 to 1.</summary>
    private float smothing;
    private Action? onend;

    public void SetTarget(SceneObject destination, Action? end) => (target, onend, smothing) = (destination, end, 0);

    /// <summary>Taken at every appearance, because the window may have changed its size since the last.</summary>
    protected override void OnEnabled() => startpos = Transform.Position;

    protected override void OnFrame()
    {
        if (target is null)
        {
            return;
        }

        smothing += Clock.DeltaTime * moveSpeed;
        Transform.Position = Maths.Lerp(startpos, target.Transform.Position, smothing);
        if (smothing >= CloseEnough)
        {
            var arrived = onend;
            (target, onend) = (null, null);
            arrived?.Invoke();
            SceneObject.SetActive(false);
        }
    }
}
