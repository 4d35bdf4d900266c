using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>Sets a stun grenade off at its first contact with anything but the main player.</summary>
public sealed class TriggerComponent : Component, ICollisionListener
{
    public void OnCollisionBegan(in Collision collision)
    {
        if (collision.Other.SceneObject.Layer != WorldLayers.MainPlayer
            && GetComponentInParent<NpcEntity>() is { } grenade && grenade.TextOf(ThrownProps.Type) == ThrownProps.StunGrenade)
        {
            grenade.Explode(
                ClientOperation_ChildMsg.OPR_CUSTOMMSG_XY_GRENADE_EXPLOSION, EffectIds.StunBlast, collision.Point, Transform.Position);
        }
    }
}
