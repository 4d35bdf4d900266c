/*
 * Ties a player's networked state to its body in the scene. OnReady prepares weapon, outline and
 * capsule once, and OnPropertyChange then turns each relevant property into a model swap, a new
 * weapon, another capsule or an effect with its sound. The capsule has two shapes, a fixed one for
 * seekers and mutants and one looked up by model name for hiders, both applied through
 * ShapeController. The controller field stays null unless the game's move type asks for a
 * CharacterController, and the capsule code does nothing in that case.
 */
using System.Collections;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>A player in the lobby or in a match: a seeker, a mutant, or a hider in the shape of a prop.</summary>
public sealed partial class PlayerEntity : BasicEntity
{
    private const float JumpProbeRadius = 3;
    private const float JumpProbeOffset = 0.05f;

    private CharacterController? controller;

    /// <summary>Whether this is the main player with a seeker's abilities.</summary>
    public bool Captors => GetCompoment<CaptorsCompoment>() is not null;

    /// <summary>Whether the match is in its seeking phase.</summary>
    internal static bool IsHuntOn =>
        (CloneState)NetworkObjectManager.NetobjScene.GetPropInt(SceneProps.CloneState) == CloneState.clone_state_gaming;

    private bool IsHider => Camp == PlayerCamp.player_camp_hider;

    /// <summary>Jumps, provided that the player stands on something.</summary>
    public void Jump()
    {
        // A player already in jump mode is refused before the ground probe is made, so holding or
        // repeating the request cannot restart a jump.
        if (CurMovementMode != MovementMode.Jump && TransformUtil.SphereCast(this, JumpProbeRadius, JumpProbeOffset))
        {
            PlayInterfaceSound((int)GameAuidoType.Jump);
            SetEntityMoveMode(MovementMode.Jump);
        }
    }

    public void ChangeWeapon(NetworkObject netobj, string propName) => ShowWeapon(netobj.GetNetobjPropToString(propName));

    internal static void PlayInterfaceSound(int soundId)
    {
        // Without an interface camera there is no transform to play from, and the sound is
        // dropped.
        if (PanelManager.uiCamera is { } camera)
        {
            AudioManager.PlayAudio(soundId, camera.Transform);
        }
    }

    protected override void OnSetupLayer() => SetLayer(EntityManager.IsMainPlayer(this) ? WorldLayers.MainPlayer : WorldLayers.Player);

    /// <summary>
    /// A Controller property on the object takes precedence, even if its text is empty. Otherwise
    /// the role's table row decides, and a missing table or row ends in an empty name.
    /// </summary>
    protected override IEnumerator CreatEntityController() => LoadController(EntityNetobj.HasProperty(PlayerProps.Controller)
        ? TextOf(PlayerProps.Controller)
        : ConfigManager.GetCustomParam<RoleKeyCfgLoader>()?.GetConfig(EntityNetobj.GetPropInt(PlayerProps.RoleKey))?.Controller ?? "");

    protected override void SetEntityMoveMode()
    {
        EnableMovementMode(MovementMode.Run);
        SetEntityMoveMode(MovementMode.Run);
    }

    /// <summary>
    /// The order matters: the outline is loaded before CheckHiderModel can start a swap that
    /// applies it, and the controller is created before either capsule is set, since shaping a null
    /// controller has no effect.
    /// </summary>
    protected override void OnReady()
    {
        base.OnReady();
        EntityNetobj.SetNetobjPropBool(PlayerProps.CustomGhost, false);
        ChangeWeapon(EntityNetobj, PlayerProps.Weapon);
        LoadOutline();
        if (GameParamManager.Instance.playerMoveType == GameParamManager.PlayerMoveType.CharacterController)
        {
            controller = SceneObject.GetOrAddComponent<CharacterController>();
            SetCatcherController();
        }

        // Whoever comes back into a running match arrives as a prop, with no swap to come that would fit the capsule.
        if (IsHider && !IsCharacter(TextOf(ModelName)))
        {
            // Replaces the seeker's capsule that was set just above.
            SetEscaperController();
        }

        CheckHiderModel();
    }

    protected override void OnPropertyChange(NetworkObject netobj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        base.OnPropertyChange(netobj, propName, oldValue, newValue);
        switch (propName)
        {
            // Outside the seeking phase a change of Dead falls through the switch and shows
            // nothing here.
            case PlayerProps.Dead when IsHuntOn:
                ShowLife(isAlive: !EntityDead);
                break;
            case PlayerProps.XYStatus when newValue.GetInt() > 0:
                // Stops sideways movement but keeps the vertical part, so a stunned player in the
                // air goes on falling: (3, -2, 1) becomes (0, -2, 0).
                MoveDirection *= Vector3.UnitY;
                EffectManager.Play(EffectIds.Stunned, this, Position + (Vector3.UnitY * BoundSize.Y), Quaternion.Identity);
                AudioManager.PlayAudio((int)GameAuidoType.Escaper_xuanyun, TransCache);
                break;
            case PlayerProps.SelfInvincible when newValue.GetInt() > 0:
                EffectManager.Play(EffectIds.GoldBody, this, TransCache);
                AudioManager.PlayAudio((int)GameAuidoType.GoldBody, TransCache);
                break;
            // OnReady writes false to this property, and only a change to true swaps in the model
            // that the Ghost property names.
            case PlayerProps.CustomGhost when newValue.GetBool():
                StartSwap(PlayerProps.Ghost);
                break;
            case PlayerProps.Weapon:
                ChangeWeapon(netobj, propName);
                break;
            case ModelName:
                StartSwap(ModelName);
                break;
            // A player who becomes a hider is left out, because the capsule then has to fit a prop
            // and is set by SettleIntoProp after the swap.
            case PlayerProps.RoomCamp when !IsHider:
                SetCatcherController();
                break;
        }
    }

    private void ShowLife(bool isAlive)
    {
        if (isAlive)
        {
            EffectManager.Play(EffectIds.Revive, this, TransCache);
            Show_Entity();
        }
        else if (IsHider)
        {
            RemoveOutLine(OutlineName);
            EffectManager.Play(EffectIds.Caught, this, TransCache);
            Hide_Entity();
        }

        EntityModel?.SceneObject.SetActive(isAlive);
        // The capsule goes off with death and on again with revival, together with the model.
        controller?.Enabled = isAlive;
        AudioManager.PlayAudio(isAlive ? (int)GameAuidoType.Escaper_reBirth : (int)GameAuidoType.Dead, TransCache);
    }

    private void SetCatcherController()
    {
        // Half the height as centre puts the capsule's foot at the origin: 0.8 - 1.6 / 2 = 0.
        ShapeController(new CharacterInfo(new Vector3(0, 0.8f, 0), height: 1.6f, radius: 0.3f), stepOffset: 0.5f);
        controller?.MinMoveDistance = 0.001f;
    }

    private void SetEscaperController()
    {
        var prop = ConfigManager.GetCustomParam<WareItemCfgLoader>()?.GetInfoByName(TextOf(ModelName)) ?? default;
        // The step may not exceed the prop's own height: a prop 0.2 high gets 0.2, one 1.5 high
        // gets 0.3.
        ShapeController(prop, stepOffset: MathF.Min(prop.height, 0.3f));
    }

    private void ShapeController(CharacterInfo shape, float stepOffset)
    {
        if (controller is not null)
        {
            (controller.Center, controller.Height, controller.Radius) = shape;
            (controller.StepOffset, controller.SlopeLimit, controller.SkinWidth) = (stepOffset, 80, 0.04f);
            controller.FirmLayers = WorldLayers.FirmMask;
            // Kept in step with the capsule, so a change of shape has to go through this method.
            Controller_radius = shape.radius;
            SettleMainPlayer();
        }
    }
}
