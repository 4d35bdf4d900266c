/*
 * Loads a player's model and replaces it while the player is in the world. Swaps go through
 * StartSwap, which stops the running routine, records the property in swapProperty and starts
 * ChangeModel. That routine loads the model and then reapplies what depends on it: layer, weapon,
 * and either a hider's capsule and outline or the animator and controller of the other camps. The
 * outline needs outlineMat, so LoadOutline has to run before AddOutLine can have an effect.
 */
using System.Collections;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

public sealed partial class PlayerEntity
{
    /// <summary>The material that marks the main player's own prop.</summary>
    public const string OutlineName = "hightlight";

    private const string ModelName = PlayerProps.ModelName;

    /// <summary>What the names of character models contain; every other model is a prop.</summary>
    private static readonly string[] Keyword = ["Role_", "Ghost_"];

    private Material? outlineMat;
    /// <summary>
    /// True until the first completed swap of a hider, which then passes without effect or sound;
    /// later ones play both.
    /// </summary>
    private bool isfirst = true;
    private Routine? swap;

    /// <summary>The property whose model is on its way.</summary>
    private string? swapProperty;

    /// <summary>Swaps the model when it is not the one that the object names.</summary>
    public void CheckHiderModel()
    {
        // A loaded model's name ends in "(Clone)", so a property of "Role_X" matches a model
        // called "Role_X(Clone)" and starts no swap. Without a model there is nothing to compare,
        // and the call does nothing.
        if (EntityModel is not null && EntityModel.Name != $"{TextOf(ModelName)}(Clone)")
        {
            StartSwap(ModelName);
        }
    }

    public void AddOutLine(string name)
    {
        if (OutlinedRenderer() is not { } renderer)
        {
            return;
        }

        if (outlineMat is null)
        {
            Log.Info("outlinematerial is null");
            return;
        }

        TransformUtil.SetMaterial(renderer, outlineMat, name);
    }

    public void RemoveOutLine(string name) => TransformUtil.RemoveMaterial(OutlinedRenderer(), name);

    protected override IEnumerator CreatEntityAvatar()
    {
        var name = TextOf(ModelName);
        yield return LoadModel(PackageNames.Role, name);
        if (!IsCharacter(name))
        {
            TurnModelAround();
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Still set only if a swap was started and did not reach its end.
        if (swapProperty is not null)
        {
            StartSwap(swapProperty);
        }
    }

    /// <summary>
    /// Case-sensitive and true wherever the keyword stands in the name; an empty name counts as a
    /// prop.
    /// </summary>
    private static bool IsCharacter(string model) => Keyword.Any(model.Contains);

    /// <summary>The latest swap wins, and one that is cut short by deactivation starts over when the player is back.</summary>
    private void StartSwap(string propName)
    {
        // An empty name leaves a swap that is already running untouched.
        if (TextOf(propName).Length > 0)
        {
            swap?.Stop();
            swapProperty = propName;
            swap = StartRoutine(ChangeModel(EntityNetobj, propName));
        }
    }

    private IEnumerator ChangeModel(NetworkObject netobj, string propName)
    {
        var (name, previous) = (TextOf(propName), EntityModel);
        yield return LoadModel(PackageNames.Role, name);
        // The same model as before means the load brought nothing new, so the follow-up steps are
        // skipped, yet the swap still counts as finished.
        if (EntityModel != previous)
        {
            // A mutant keeps its model's own heading, even under a name without a keyword.
            if (!IsCharacter(name) && Camp != PlayerCamp.player_camp_mutant)
            {
                TurnModelAround();
            }

            OnSetupLayer();
            ChangeWeapon(netobj, PlayerProps.Weapon);
            EventSystemManager.RaiseEventWith(EventSystemEnums.HiderChangeModelComplete, NetworkData.MakeForLong(EntityID));
            if (IsHider)
            {
                SettleIntoProp();
            }
            else
            {
                ResetAnimator();
                yield return CreatEntityController();
            }
        }

        // A stopped routine never gets here, which is how OnEnabled can tell that a swap is owed.
        swapProperty = null;
    }

    private void SettleIntoProp()
    {
        SetEscaperController();
        if (EntityManager.IsMainPlayer(this))
        {
            AddOutLine(OutlineName);
        }

        // The first change is the start of the match, not a trick worth a puff of smoke.
        if (!isfirst)
        {
            EffectManager.Play(EffectIds.ChangeModel, this, Position + (Vector3.UnitY * BoundSize.Y / 2), Quaternion.Identity);
            AudioManager.PlayAudio((int)GameAuidoType.Escaper_SkillButton_Clone, TransCache);
        }

        isfirst = false;
    }

    private void TurnModelAround() => EntityModel?.LocalEulerAngles = new Vector3(0, -180, 0);

    private void LoadOutline()
    {
        // The material is loaded once and kept, while its colour is set on each call.
        outlineMat ??= OutlineMaterials.Load(OutlineName, width: 0.01f);
        outlineMat?.SetColor(ShaderNames.OutlineColor, Color.Black);
    }

    private MeshRenderer? OutlinedRenderer()
    {
        if (EntityModel is null)
        {
            return null;
        }

        var renderer = TransformUtil.GetMeshRender(EntityModel.SceneObject);
        if (renderer is null)
        {
            Log.Info("render is null");
        }

        return renderer;
    }
}
