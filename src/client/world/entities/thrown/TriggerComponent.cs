using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Sets a stun grenade off at its first contact with anything but the main player and the one who threw it.</summary>
public sealed class TriggerComponent : Component, ICollisionListener
{
    public void OnCollisionBegan(in Collision collision)
    {
        if (collision.Other.SceneObject.Layer != WorldLayers.MainPlayer
            && GetComponentInParent<NpcEntity>() is { } grenade && grenade.TextOf(ThrownProps.Type) == ThrownProps.StunGrenade
            && !IsThrower(grenade, collision.Other))
        {
            grenade.Explode(
                ClientOperation_ChildMsg.OPR_CUSTOMMSG_XY_GRENADE_EXPLOSION, EffectIds.StunBlast, collision.Point, Transform.Position);
        }
    }

    private static bool IsThrower(NpcEntity grenade, Collider other) =>
        BasicEntity.FindHitEntity(other.Transform) is { } struck && struck.EntityID == grenade.EntityNetobj.GetPropLong(ThrownProps.Thrower);
}
