/*
 * Lets the main player collect a pickup by coming near it. Once setup is complete, OnUpdate checks
 * each frame whether the player is in reach and has a use for the item. If so, it plays the
 * feedback, hides the object and sends one pick-up request, without waiting for an answer.
 */
using System.Collections;
using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>A pickup lying in the scene, which the main player collects by walking over it.</summary>
public sealed class ItemEntity : BasicEntity
{
    private const float Reach = 1;

    private bool IsPick;

    protected override void OnSetupLayer() => SetLayer(WorldLayers.Npc);

    protected override IEnumerator CreatEntityAvatar() => LoadModel(PackageNames.Effect, TextOf(PlayerProps.ModelName));

    protected override IEnumerator CreatEntityController()
    {
        yield return null;
    }

    protected override void SetEntityMoveMode()
    {
    }

    /// <summary>
    /// Leaves out the base method, so move and jump speed are not read from the properties here.
    /// </summary>
    protected override void OnReady() => IsPick = false;

    protected override void OnUpdate()
    {
        // The Unique property must be present because its value is what the request sends.
        if (IsPick || EntityManager.NetobjMainPlayer is not { } player || !IsInReachOf(player)
            || !EntityNetobj.HasProperty(PickupProps.Unique) || EntityNetobj.HasProperty(PickupProps.ItemFlag))
        {
            return;
        }

        var subType = EntityNetobj.GetNetobjPropToString(PickupProps.SubType);
        if (IsOfUseTo(player, subType))
        {
            ShowCollection(subType);
            SceneObject.SetActive(false);
            // Stays set even if the object is activated again, so the request is not repeated.
            IsPick = true;
            MatchRequests.PickUp(EntityNetobj.GetPropLong(PickupProps.Unique));
        }
    }

    /// <summary>
    /// The order of the arms matters: gold and untyped pickups serve everyone, then all but captors
    /// are turned away, and the rest apply to captors only. One with 80 of 100 HP takes blood; at
    /// 100 it stays. Without a touch panel, bombs and stun grenades stay too.
    /// </summary>
    private static bool IsOfUseTo(PlayerEntity player, string? subType) => subType switch
    {
        null or PickupProps.Gold => true,
        _ when !player.Captors => false,
        PickupProps.Blood => player.EntityNetobj.GetPropInt(PlayerProps.HP) < player.MaxHP,
        PickupProps.Bomb => TouchPanel?.CanPickBomb() ?? false,
        PickupProps.StunGrenade => TouchPanel?.CanPickDizness() ?? false,
        _ => true,
    };

    /// <summary>A seeker carries one bomb and one stun grenade at most: the touch panel shows a button for each that it holds.</summary>
    private static DualTouchPanel? TouchPanel => PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel));

    private bool IsInReachOf(PlayerEntity player)
    {
        // The reach is an upright cylinder, not a ball: an offset of (0.6, 0.9, 0.7) counts, being
        // 0.9 high and about 0.92 across, while (0.8, 0, 0.7) is about 1.06 across and does not.
        var offset = player.Position - Position;
        return MathF.Abs(offset.Y) < Reach && offset.XZ.Length() < Reach;
    }

    private void ShowCollection(string? subType)
    {
        if (subType == PickupProps.Gold)
        {
            AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Coin, Position);
            PanelManager.GetPanel<NewCombatPanel>(nameof(NewCombatPanel))?.ShowGoldGetAnim();
        }
        else if (subType == PickupProps.Blood)
        {
            AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_AddHealth, Position);
            EffectManager.Play(EffectIds.Heal, this, Position + (Vector3.UnitY * BoundSize.Y / 2), Quaternion.Identity);
        }
    }
}
