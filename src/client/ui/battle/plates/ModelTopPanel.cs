/*
 * Keeps modelNameDic, which maps a plated player's network object to its pooled cell, in step with
 * phase, camp, death and model changes. OnStart and each change of CloneState run ApplyPhaseRule
 * over the complete players; the entity events cover those who arrive, leave or change model in
 * between. Entries are added only in AddPlayerName and removed only in RecyclePlayerName, which
 * also attach and detach PropertyChange, so go through them rather than touch the dictionary.
 * OnLateUpdate sorts the plates by depth and then fades the covered ones.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Battle;

/// <summary>
/// The layer of the name plates, which decides per phase and camp whose plate the local player sees: seekers and mutants
/// are labelled for everyone in the seeking phase, hiders only for their fellow hiders.
/// </summary>
public sealed class ModelTopPanel : UIDesignBasic<ModelTopPanelManifest>
{
    private const string PivotName = "pivot";

    /// <summary>How much of a plate shows through where a nearer one covers it.</summary>
    private const float CoveredAlpha = 0.3f;

    /// <summary>
    /// An entry means that the player holds a cell, not that the plate is visible: a dead hider's
    /// plate is switched off but stays here.
    /// </summary>
    private readonly Dictionary<NetworkObject, ModelNameCell> modelNameDic = [];
    /// <summary>
    /// A scratch list shared by InitEntity and Last60sec; each clears it before filling it, so its
    /// content is good only within one pass.
    /// </summary>
    private readonly List<PlayerEntity> found = [];

    private NetworkObject m_scene = null!;
    private PlayerEntity? playerEntity;
    private ShopItemColorCfgLoader? colorLoader;

    private static bool IsInfection => GameParamManager.Instance.gameMode == GameParamManager.GameMode.Infection;

    /// <summary>
    /// False while there is no main player, so hider plates are then held back.
    /// </summary>
    private bool MainIsHider => playerEntity?.Camp == PlayerCamp.player_camp_hider;

    private CloneState Phase => (CloneState)m_scene.GetPropInt(SceneProps.CloneState);

    protected override void Init()
    {
        m_scene = NetworkObjectManager.NetobjScene;
        playerEntity = EntityManager.NetobjMainPlayer;
        colorLoader = ConfigManager.GetCustomParam<ShopItemColorCfgLoader>();
    }

    protected override void OnStart() => InitSceneState();

    /// <summary>
    /// Keeps the plates ordered from the farthest to the nearest, so that where two meet the nearer one is drawn over, and
    /// fades the one beneath so that the nearer one is read.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // The sort must come first, because FadeCovered takes each later sibling to be nearer.
        SortByDepth(manifest.nameparent);
        FadeCovered(manifest.nameparent);
    }

    private static void SortByDepth(Transform plates)
    {
        // An insertion sort over the children: depths 5, 9, 7 become 9, 5, 7 and then 9, 7, 5.
        // Plates already in order cost one comparison each.
        for (var i = 1; i < plates.ChildCount; i++)
        {
            var plate = plates.GetChild(i);
            var place = i;
            // The strict comparison leaves plates of equal depth in their present order, so they
            // do not swap from frame to frame.
            while (place > 0 && DepthOf(plates.GetChild(place - 1)) < DepthOf(plate))
            {
                place--;
            }

            if (place != i)
            {
                plate.SiblingIndex = place;
            }
        }
    }

    /// <summary>A plate that a nearer one overlaps fades; the plates are in drawing order, the nearest last.</summary>
    private static void FadeCovered(Transform plates)
    {
        for (var i = 0; i < plates.ChildCount; i++)
        {
            var plate = plates.GetChild(i);
            // A plate without a canvas group cannot fade, but it still counts as a cover for those
            // behind it.
            if (plate.GetComponent<CanvasGroup>() is not { } group)
            {
                continue;
            }

            var isCovered = false;
            // Looks only at later siblings and stops at the first overlap; the last plate has none
            // after it and gets full alpha.
            for (var nearer = i + 1; nearer < plates.ChildCount && !isCovered; nearer++)
            {
                isCovered = Overlap(plate, plates.GetChild(nearer));
            }

            group.Alpha = isCovered ? CoveredAlpha : 1;
        }
    }

    private static bool Overlap(Transform farther, Transform nearer)
    {
        // A hidden plate covers nothing, and without a body on both sides there are no rectangles
        // to compare.
        if (!nearer.SceneObject.ActiveSelf || BodyOf(farther) is not { } back || BodyOf(nearer) is not { } front)
        {
            return false;
        }

        var (a, b) = (back.ScreenRect, front.ScreenRect);
        return !a.Intersect(b).IsEmpty;
    }

    private static RectTransform? BodyOf(Transform plate) => plate.GetComponent<UIFollowTarget>()?.body;

    protected override void Register() => Listen(true);

    protected override void UnRegister() => Listen(false);

    /// <summary>What the screen hears while it is open: one list, for starting and for stopping.</summary>
    private void Listen(bool on)
    {
        EventSystemManager.Listen(on, EventSystemEnums.EntityCreated, EntityCreat);
        EventSystemManager.Listen(on, EventSystemEnums.EntityDestroy, EntityDestory);
        EventSystemManager.Listen(on, EventSystemEnums.HiderChangeModelComplete, HiderChangeComplete);
        EventSystemManager.Listen(on, EventSystemEnums.Last60Sec, Last60sec);
        m_scene.ListenToProps(on, ScenePropChange);
    }

    /// <summary>
    /// A plate without a follow target counts as depth 0, which places it after those with a
    /// positive depth.
    /// </summary>
    private static float DepthOf(Transform plate) => plate.GetComponent<UIFollowTarget>()?.Depth ?? 0;

    private static bool IsHider(BasicEntity entity) => entity.Camp == PlayerCamp.player_camp_hider;

    private void InitSceneState() => InitEntity(Phase);

    private void InitEntity(CloneState phase)
    {
        found.Clear();
        EntityManager.FindEntities(found, static entity => entity.IsComplete);
        foreach (var player in found)
        {
            ApplyPhaseRule(player, phase);
        }
    }

    private void ApplyPhaseRule(PlayerEntity player, CloneState phase)
    {
        // The dead go to the hidden layer, and their plate, if they have one, is left as it is.
        if (player.EntityDead)
        {
            player.SetLayer(EntityManager.HideLayer);
            return;
        }

        var isHider = IsHider(player);
        if (EntityManager.IsMainPlayer(player))
        {
            // The player's own plate shows in the gaming phase for each camp, but in the hiding
            // phase only for a hider.
            if (phase == CloneState.clone_state_gaming || (phase == CloneState.clone_state_hiding && isHider))
            {
                AddPlayerName(player);
            }
        }
        else if (phase == CloneState.clone_state_gaming)
        {
            if (!isHider)
            {
                AddPlayerName(player);
            }
            else if (MainIsHider && IsInfection)
            {
                // In Infection mode, fellow hiders labelled during the hiding phase lose their
                // plates when gaming starts; Last60sec puts them back. In other modes those plates
                // simply stay.
                RecyclePlayerName(player);
            }
        }
        else if (phase == CloneState.clone_state_hiding && isHider && MainIsHider)
        {
            AddPlayerName(player);
        }
    }

    private void AddPlayerName(PlayerEntity player)
    {
        // Several events can ask for the same plate. Without this check a second cell would
        // replace the first in the dictionary, and the first would never return to the pool.
        if (modelNameDic.ContainsKey(player.EntityNetobj))
        {
            return;
        }

        var cell = manifest.namepool.FetchItem<ModelNameCell>();
        // The cell may have served another player, so it is cleared before the new one is set;
        // Reset afterwards would wipe m_entity.
        cell.Reset();
        cell.m_entity = player;
        SetActive(cell, true);
        var netobj = player.EntityNetobj;
        var text = $"LV.{netobj.GetPropInt(PlayerProps.Level)} {PlayerText.Shown(netobj.GetNetobjPropToString(PlayerProps.Name))}";
        cell.SetColor(text, colorLoader?.GetColor(netobj.GetNetobjPropToString(PlayerProps.NameColor)) ?? "");
        // Only children of nameparent are sorted and faded.
        cell.cacheTransform.SetParent(manifest.nameparent, keepWorldPlacement: false);
        cell.target?.range = manifest.range;
        SetFollowTarget(cell, player);
        modelNameDic[netobj] = cell;
        netobj.RegisterNetobjPropChanged(PropertyChange);
    }

    private static void SetFollowTarget(ModelNameCell cell, BasicEntity player)
    {
        // The plate follows a point of its own rather than the model: with a bound height of 1.8
        // it sits 1.8 above the model's origin, in the model's space. Without a model the point
        // has no parent and does not move with the player until this runs again.
        var pivot = new SceneObject(PivotName);
        if (player.EntityModel is { } model)
        {
            pivot.Transform.SetParent(model, keepWorldPlacement: false);
        }

        pivot.Transform.LocalPosition = new Vector3(0, player.BoundSize.Y, 0);
        cell.target?.FollowTransform(pivot.Transform);
    }

    private void RecyclePlayerName(BasicEntity player)
    {
        // Doing nothing for a player without a plate lets callers skip the check, and leaves that
        // player's ChangeComplete flag alone.
        if (!modelNameDic.Remove(player.EntityNetobj, out var cell))
        {
            return;
        }

        manifest.namepool.PutItem<ModelNameCell>(cell.cacheObejct);
        // PropertyChange is still attached here, but it acts only on Dead and HP, so this write
        // passes through it without effect.
        player.EntityNetobj.SetNetobjPropBool(PlayerProps.ChangeComplete, false);
        player.EntityNetobj.UnregisterNetobjPropChanged(PropertyChange);
    }

    private bool IsPlated(BasicEntity entity) => modelNameDic.ContainsKey(entity.EntityNetobj);

    private void EntityCreat(EventSystemEnums eventType, NetworkParam? args)
    {
        // The order matters: player is assigned by the type test, so the checks on it must come
        // after. A player whose Render property is set gets no plate here.
        if (!NetworkObjectManager.IsCombatScene || args?.GetParamObject(0) is not PlayerEntity player || IsPlated(player)
            || player.EntityNetobj.GetNetobjPropBool(PlayerProps.Render))
        {
            return;
        }

        var phase = Phase;
        // Repeats the adding rules of ApplyPhaseRule for someone who arrives in mid-phase: seekers
        // and mutants during gaming, hiders during hiding and only for a fellow hider.
        if ((phase == CloneState.clone_state_gaming && !IsHider(player))
            || (phase == CloneState.clone_state_hiding && IsHider(player) && MainIsHider))
        {
            AddPlayerName(player);
        }
    }

    private void EntityDestory(EventSystemEnums eventType, NetworkParam? args)
    {
        if (args?.GetParamObject(0) is PlayerEntity player)
        {
            RecyclePlayerName(player);
        }
    }

    private void HiderChangeComplete(EventSystemEnums eventType, NetworkParam? args)
    {
        if (EntityManager.GetEntity<PlayerEntity>(args?.GetLong(0) ?? 0) is not { } player)
        {
            return;
        }

        if (modelNameDic.TryGetValue(player.EntityNetobj, out var cell))
        {
            // The old point hung on the model that was replaced, so the plate needs a new one at
            // the new height.
            SetFollowTarget(cell, player);
        }
        else if (!IsHider(player))
        {
            // Hiders without a plate are left out, as adding one here would show a disguised hider
            // to seekers.
            AddPlayerName(player);
        }
    }

    private void Last60sec(EventSystemEnums eventType, NetworkParam? args)
    {
        // Only hiders see the others at this point; the local player is skipped below, since the
        // phase rule deals with the own plate.
        if (!MainIsHider)
        {
            return;
        }

        found.Clear();
        EntityManager.FindEntities(found, static entity => entity.Camp == PlayerCamp.player_camp_hider);
        foreach (var hider in found)
        {
            if (!EntityManager.IsMainPlayer(hider))
            {
                AddPlayerName(hider);
            }
        }
    }

    private void ScenePropChange(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (propName == SceneProps.CloneState)
        {
            // Takes the phase from the change itself, so it does not depend on whether the scene's
            // stored value is already updated.
            InitEntity((CloneState)newValue.GetInt());
        }
    }

    private void PropertyChange(NetworkObject obj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        if (EntityManager.GetEntity<PlayerEntity>(obj.EntityID) is not { } player)
        {
            return;
        }

        // Leaves cell null when the player has no plate.
        modelNameDic.TryGetValue(obj, out var cell);
        if (propName == PlayerProps.Dead && newValue.GetInt() != 0)
        {
            if (IsHider(player))
            {
                // The cell stays in the dictionary and the listener stays attached, so a later
                // Dead value of 0 can show the same plate again.
                SetActive(cell, false);
            }
            else
            {
                RecyclePlayerName(player);
            }
        }
        else if (propName == PlayerProps.Dead)
        {
            if (cell is null)
            {
                AddPlayerName(player);
            }
            else
            {
                SetActive(cell, true);
            }
        }
        else if (propName == PlayerProps.HP && !IsHider(player) && newValue.GetInt() < oldValue.GetInt() && cell is { cacheObejct.ActiveSelf: true })
        {
            // Reached only when health falls, such as from 5 to 3, on a visible plate of a seeker
            // or mutant; healing and hits on hiders give no flash.
            cell.ShowHint();
        }
    }
}
