using System.Collections;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>A thing that physics moves after one push: a bomb, a stun grenade, a rubber decoy or a body double.</summary>
public sealed class NpcEntity : BasicEntity
{
    /// <summary>
    /// The weight of a decoy or a body double, at which the toss's one push sends it some four metres ahead on open floor:
    /// far enough that a seeker drawn to where it lands does not find its hider within reach. The server reckons the
    /// same length, and its bots look for it there.
    /// </summary>
    private const float TossedMass = 1.8f;

    private const float TossForce = 400;
    private const float ThrowForce = 3000;
    private const float DecoySeconds = 30;
    private const float FuseSeconds = 0.5f;

    private string npcType = "";
    private RigidBody? rig;
    private bool isstart;
    private float timer;

    private bool IsDecoy => npcType is ThrownProps.RubberDecoy or ThrownProps.BodyDouble;

    /// <summary>Sets a grenade off: every client shows the blast, and the thrower's tells the server.</summary>
    internal void Explode(ClientOperation_ChildMsg report, int effectId, Vector3 point, Vector3 soundPoint)
    {
        if (EntityNetobj.GetNetobjPropBool(ThrownProps.IsOwn))
        {
            MatchRequests.ReportBlast(report, point);
        }

        AudioManager.PlayAudio((int)GameAuidoType.Bomb_Explosion, soundPoint);
        EffectManager.Play(effectId, this, point, Quaternion.Identity);
        SceneObject.SetActive(false);
    }

    protected override void OnSetupLayer() => SetLayer(WorldLayers.Npc);

    protected override IEnumerator CreatEntityAvatar() => LoadModel(
        TextOf(ThrownProps.Type) switch
        {
            ThrownProps.Bomb or ThrownProps.StunGrenade => PackageNames.Effect,
            ThrownProps.RubberDecoy => PackageNames.Model,
            _ => PackageNames.Role,
        },
        TextOf(PlayerProps.ModelName));

    protected override IEnumerator CreatEntityController()
    {
        yield return null;
    }

    protected override void SetEntityMoveMode()
    {
        EnableMovementMode(MovementMode.Run);
        SetEntityMoveMode(MovementMode.Run);
    }

    protected override void OnReady()
    {
        if (EntityModel is null)
        {
            Log.Error("avatarmodel is null");
            return;
        }

        npcType = TextOf(ThrownProps.Type);
        rig = EntityModel.GetComponentInChildren<RigidBody>() ?? EntityModel.SceneObject.AddComponent<RigidBody>();
        rig.IsKinematic = false;
        if (IsDecoy)
        {
            // A body double wears a prop's model, whatever that weighs, and every toss should land alike.
            rig.Mass = TossedMass;
        }

        rig.UseGravity = IsDecoy || npcType == ThrownProps.Bomb;
        if (!rig.UseGravity)
        {
            rig.SceneObject.GetOrAddComponent<TriggerComponent>();
        }

        var direction = new Vector3(
            EntityNetobj.GetPropFloat(ThrownProps.DirectionX),
            EntityNetobj.GetPropFloat(ThrownProps.DirectionY),
            EntityNetobj.GetPropFloat(ThrownProps.DirectionZ));
        rig.AddForce(IsDecoy ? (direction with { Y = 1 }) * TossForce : direction.Normalized * ThrowForce);
        isstart = true;
    }

    protected override void OnUpdate()
    {
        if (!isstart)
        {
            return;
        }

        timer += Clock.DeltaTime;
        if (IsDecoy && timer > DecoySeconds)
        {
            isstart = false;
            SceneObject.SetActive(false);
        }
        else if (npcType == ThrownProps.Bomb && timer > FuseSeconds)
        {
            isstart = false;
            rig!.UseGravity = false;
            Explode(ClientOperation_ChildMsg.OPR_CUSTOMMSG_GRENADE_EXPLOSION, EffectIds.BombBlast, rig.Transform.Position, Position);
        }
    }

    /// <summary>A thrown object replaces the base's reactions with none: no property of its own changes how it looks or moves.</summary>
    protected override void OnPropertyChange(NetworkObject netobj, string propName, NetworkData oldValue, NetworkData newValue)
    {
    }
}
