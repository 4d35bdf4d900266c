using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>Sits on the main camera and fades whatever stands between it and the player.</summary>
public sealed class TransparentControl : Component
{
    private readonly Dictionary<Renderer, LucencyData> LucencyDic = [];
    private readonly List<RayHit> hits = [];
    private readonly List<Renderer> renderers = [];
    private BasicEntity? p_entity;
    private float y_offect;

    /// <summary>Keeps the view clear to a point that high above the player's feet.</summary>
    public void SetTarget(BasicEntity player, float height) => (p_entity, y_offect) = (player, height);

    protected override void OnFrame()
    {
        if (p_entity is not { IsAlive: true } player || player.GetCompoment<PlayerInputCompoment>() is not { } p_input)
        {
            return;
        }

        foreach (var fading in LucencyDic.Values)
        {
            fading.islucency = false;
            fading.Fade(Clock.DeltaTime);
        }

        if (!p_input.isLock && !player.EntityDead)
        {
            MarkOccluders(player.Position + (Vector3.UnitY * y_offect));
        }

        RestoreUnmarked();
    }

    private void MarkOccluders(Vector3 target)
    {
        var line = target - Transform.Position;
        PhysicsWorld.RaycastAll(new Ray(Transform.Position, line), hits, line.Length(), WorldLayers.OccluderMask);
        foreach (var hit in hits)
        {
            renderers.Clear();
            hit.Collider.SceneObject.GetComponentsInChildren(renderers);
            foreach (var renderer in renderers)
            {
                if (LucencyDic.TryGetValue(renderer, out var fading))
                {
                    fading.islucency = true;
                }
                else
                {
                    LucencyDic.Add(renderer, new LucencyData(renderer));
                }
            }
        }
    }

    private void RestoreUnmarked()
    {
        foreach (var (renderer, fading) in LucencyDic)
        {
            if (!fading.islucency)
            {
                fading.Restore();
                LucencyDic.Remove(renderer);
            }
        }
    }
}
