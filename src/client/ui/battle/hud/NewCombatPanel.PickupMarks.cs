using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewCombatPanel
{
    /// <summary>How near the camera a thing on the floor lies when its mark shows: the things of the room that the player is in.</summary>
    private const float MarkedWithin = 15;

    private const string MarkPicture = "Icon";
    private const string TopName = "MarkTop";

    private readonly List<PickupMark> pickupMarks = [];

    /// <summary>
    /// Gives a thing that has just been laid on the floor a mark with its picture, which stands over it like a name plate and,
    /// like one, keeps clear of the card, the buttons and the other parts of the interface, so that a thing that lies under a
    /// button from where the camera stands still shows beside it.
    /// </summary>
    private void MarkPickup(long unique, BasicEntity item, ItemMainCfg row)
    {
        var mark = manifest.pickmark.SceneObject.Clone(manifest.pickmarks);
        mark.Transform.Find(MarkPicture)?.GetComponent<SImage>()?.SetSpriteName(row.Photo);
        var top = new SceneObject(TopName).Transform;
        top.SetParent(item.TransCache, keepWorldPlacement: false);

        // The copy of a hidden template is hidden too, and its parts are set up at its first showing; it waits hidden until in sight.
        mark.SetActive(true);
        var follow = mark.GetComponent<UIFollowTarget>()!;
        follow.range = manifest.pickmarks;
        follow.FollowTransform(top);
        mark.SetActive(false);
        pickupMarks.Add(new PickupMark(unique, item, row.SubType, follow, top));
    }

    /// <summary>
    /// Shows the marks of the things that the player may take and that lie near and in sight, hides those of things picked
    /// up, and drops those of things gone.
    /// </summary>
    private void FollowPickups()
    {
        var camera = SceneManager.mainCamera;
        var isSeeker = mainPlayer is PlayerEntity { Captors: true };
        for (var i = pickupMarks.Count - 1; i >= 0; i--)
        {
            var mark = pickupMarks[i];
            if (EntityManager.GetEntity(mark.Unique) != mark.Item || !mark.Item.SceneObject.IsAlive)
            {
                mark.Follow.SceneObject.Destroy();
                pickupMarks.RemoveAt(i);
                continue;
            }

            RaiseToTheTop(mark);
            var shown = camera is not null && mark.Item.SceneObject.ActiveInHierarchy && (isSeeker || mark.SubType == PickupProps.Gold)
                && IsInSight(camera.Transform.Position, mark.Top.Position);
            if (mark.Follow.SceneObject.ActiveSelf != shown)
            {
                mark.Follow.SceneObject.SetActive(shown);
            }
        }
    }

    /// <summary>A thing's model comes a little after the thing, and its top is known only then.</summary>
    private static void RaiseToTheTop(PickupMark mark)
    {
        if (!mark.IsOnTop && mark.Item.EntityModel is { } model && TransformUtil.GetMeshRender(model.SceneObject) is { } mesh)
        {
            mark.Top.Position = mark.Item.TransCache.Position with { Y = mesh.Bounds.Max.Y };
            mark.IsOnTop = true;
        }
    }

    private static bool IsInSight(Vector3 eye, Vector3 point)
    {
        var distance = Vector3.Distance(eye, point);
        return distance <= MarkedWithin
            && !PhysicsWorld.Raycast(new Ray(eye, (point - eye) / MathF.Max(distance, 1e-4f)), out _, distance, WorldLayers.HighlightMask);
    }
}
