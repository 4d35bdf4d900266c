using System.Collections;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>
/// One object of the world: its replicated object, its model, its movement and its modules.
/// It sets itself up over several frames and does nothing else until it is complete.
/// </summary>
public abstract partial class BasicEntity : Component
{
    private NetworkObject entity_netobj = null!;
    private Transform? transTemp;
    private bool isRemoved;

    public long EntityID { get; private set; }

    public int EntityConfigID { get; private set; }

    public string? EntityType { get; private set; }

    public NetworkObject EntityNetobj => entity_netobj;

    public bool IsComplete { get; private set; }

    /// <summary>The search for a model has ended, whether or not it found one.</summary>
    public bool ModelLoadComplete { get; private set; }

    /// <summary>The entity poses for a picture in the interface instead of standing in the scene.</summary>
    public bool isRender { get; set; }

    public Transform TransCache => transTemp ?? Transform;

    public bool EntityDead => entity_netobj.GetPropByte(PlayerProps.Dead) != 0;

    public bool IsStunned => entity_netobj.GetPropInt(PlayerProps.XYStatus) > 0;

    public PlayerCamp Camp => (PlayerCamp)entity_netobj.GetPropInt(PlayerProps.RoomCamp);

    public int MaxHP => (int)((entity_netobj.GetPropFloat(PlayerProps.MaxHPMul) + 1)
        * (entity_netobj.GetPropInt(PlayerProps.MaxHP) + entity_netobj.GetPropInt(PlayerProps.MaxHPAdd)));

    public void InitEntity(NetworkObject netobj)
    {
        entity_netobj = netobj;
        (EntityID, EntityConfigID) = (netobj.EntityID, netobj.EntityConfigID);
        EntityType = netobj.GetNetobjPropToString(PlayerProps.EntityType);
        transTemp = Transform;
        SceneObject.Name = $"{EntityConfigID} - {EntityID}";
        StartRoutine(InitEntityInternal());
    }

    /// <summary>Takes the entity out of the world. Removing it again does nothing.</summary>
    public new void Remove()
    {
        if (!isRemoved)
        {
            isRemoved = true;
            StopAllRoutines();
            OnRemove();
            SceneObject.Destroy();
        }
    }

    /// <summary>The text of a property; empty when the object lacks it.</summary>
    public string TextOf(string propName) => entity_netobj.GetNetobjPropToString(propName) ?? "";

    protected abstract void OnSetupLayer();

    protected abstract IEnumerator CreatEntityAvatar();

    protected abstract IEnumerator CreatEntityController();

    /// <summary>Enables the movement modes that the kind uses and enters the first.</summary>
    protected abstract void SetEntityMoveMode();

    protected virtual void OnReady()
    {
        RefreshMoveSpeed();
        RefreshJumpSpeed();
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnRemove()
    {
        Raise(EventSystemEnums.EntityDestroy);
        DestroyModules();
        entitymoveController?.SetMode(MovementMode.Invalid);
        entity_netobj.UnregisterNetobjPropChanged(OnPropertyChange);
        overrideController?.Release();
        UnloadAssets();
    }

    protected virtual void OnPropertyChange(NetworkObject netobj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        switch (propName)
        {
            case PlayerProps.Dead when EntityDead && Camp != PlayerCamp.player_camp_hider:
                CrossFade(AnimationStates.Dead);
                break;
            case PlayerProps.MoveSpeed or PlayerProps.MoveSpeedMul or PlayerProps.MoveSpeedAdd:
                RefreshMoveSpeed();
                break;
            case PlayerProps.JumpSpeed or PlayerProps.JumpSpeedMul or PlayerProps.JumpSpeedAdd:
                RefreshJumpSpeed();
                break;
        }
    }

    protected override void OnEnabled()
    {
        // A match deactivates players for a phase, which ends their routines.
        if (transTemp is not null && !IsComplete && !isRemoved)
        {
            StopAllRoutines();
            StartRoutine(InitEntityInternal());
        }
    }

    protected sealed override void OnFrame()
    {
        if (IsComplete && !isRemoved)
        {
            UpdateMovement();
            OnUpdate();
            UpdateModules();
        }
    }

    /// <summary>An entity that lost its place in a table is never removed; it just goes with its scene.</summary>
    protected override void OnDestroyed() => UnloadAssets();

    private IEnumerator InitEntityInternal()
    {
        modelroot ??= SceneObject.AddChild(AvatarNode).Transform;
        yield return CreatEntityAvatar();
        ModelLoadComplete = true;
        OnSetupLayer();

        entity_animator = entitymodeltra?.GetComponent<Animator>();
        if (entity_animator is not null)
        {
            SetAnimaotrInfo();
            yield return CreatEntityController();
        }

        if (EntityManager.IsMainPlayer(this))
        {
            OpenComponent<PlayerInputCompoment>();
        }

        SetEntityMoveMode();
        entity_netobj.RegisterNetobjPropChanged(OnPropertyChange);
        IsComplete = true;
        OnReady();
        Show_Entity();

        yield return null;
        Raise(EventSystemEnums.EntityCreated);
    }

    private void Raise(EventSystemEnums eventType) => EventSystemManager.RaiseEventWith(eventType, NetworkData.MakeForObject(this));
}
