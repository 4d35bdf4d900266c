using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Physics;

namespace Stillhunt.Client.World;

/// <summary>What the hider's and the seeker's abilities share. Gold and cool-downs were checked before a request was raised.</summary>
public abstract class AbilityModule(Teammates teammates) : Module
{
    protected PlayerInputCompoment? m_input { get; private set; }

    public override void Component_Enable()
    {
        m_input = Entity.GetCompoment<PlayerInputCompoment>();
        if (m_input is not null)
        {
            m_input.isRise = m_input.isLower = false;
        }

        teammates.Read(NetworkObjectManager.NetobjScene);
    }

    public override void Component_Register() => teammates.Register();

    public override void Component_UnRegister() => teammates.UnRegister();

    public void Jump() => (Entity as PlayerEntity)?.Jump();

    /// <summary>Points the camera at the next teammate who is still in the game.</summary>
    public void LookOther()
    {
        if (teammates.Next() is { } teammate)
        {
            LookAt(teammate);
        }
    }

    /// <summary>Whether a request was raised; it counts as served from here on.</summary>
    protected static bool Take(ref bool request)
    {
        var wasRaised = request;
        request = false;
        return wasRaised;
    }

    /// <summary>Serves a request for a skill that needs nothing but its id.</summary>
    protected static void Serve(ref bool request, int skillId)
    {
        if (Take(ref request))
        {
            MatchRequests.UseSkill(skillId);
        }
    }

    /// <summary>
    /// What the middle of the screen points at, past the player's own body, which the camera may look across: paint and
    /// throws aimed at the thrower would land on the thrower. With nothing there, false and the direction in place of a point.
    /// </summary>
    protected static bool Aim(out Vector3 target)
    {
        var ray = GameConvert.GetRay();
        var isStruck = PhysicsWorld.Raycast(ray, out var hitinifo, layerMask: WorldLayers.AimMask);
        target = isStruck ? hitinifo.Point : ray.Direction;
        return isStruck;
    }

    protected abstract void LookAt(BasicEntity teammate);

    protected void SpeedUp(int skillId)
    {
        EffectManager.Play(EffectIds.SpeedUp, Entity, Entity.TransCache);
        MatchRequests.UseSkill(skillId);
    }
}
