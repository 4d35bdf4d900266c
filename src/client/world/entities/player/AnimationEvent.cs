using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Sits on a character's model and answers the events of its clips.</summary>
public sealed class AnimationEvent : Component
{
    private PlayerEntity? m_entity;

    /// <summary>The fall is over: the body of a seeker or a mutant disappears.</summary>
    [Bindable]
    public void Dead()
    {
        if (m_entity is { Camp: not PlayerCamp.player_camp_hider } && NetworkObjectManager.IsCombatScene)
        {
            m_entity.Hide_Entity();
        }
    }

    [Bindable]
    public void Run()
    {
        if (m_entity is not null && PlayerEntity.IsHuntOn && AudioManager.Find((int)GameAuidoType.Catcher_Move_Footstep) is null)
        {
            AudioManager.PlayAudio((int)GameAuidoType.Catcher_Move_Footstep, m_entity.TransCache);
        }
    }

    [Bindable]
    public void Idle() => AudioManager.Find((int)GameAuidoType.Catcher_Move_Footstep)?.Stop();

    /// <summary>The blow lands. The hit was sent with the tap, so nothing is left to do.</summary>
    [Bindable]
    public void Attack()
    {
    }

    [Bindable]
    public void AttackEnd()
    {
        if (m_entity is { EntityDead: true })
        {
            m_entity.CrossFade(AnimationStates.Dead);
        }
    }

    protected override void OnFirstFrame() => m_entity = Transform.Parent?.Parent?.GetComponent<PlayerEntity>();
}
