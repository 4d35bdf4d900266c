/*
 * Gives an entity its visible side: a loaded model under a fixed root node, its renderers, its
 * layer and its animator. InitEntityInternal sets the order: the avatar step comes first and
 * LoadModel ends it in SetAvatar, then OnSetupLayer, then the controller step if the model has an
 * animator, and last Show_Entity. The layer has to follow the model because ApplyLayer reaches
 * only the renderers that SetAvatar collected. Loads are held in one list until UnloadAssets,
 * which both OnRemove and OnDestroyed call.
 */
using System.Collections;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

public abstract partial class BasicEntity
{
    /// <summary>The node of a character's model whose children are its weapons.</summary>
    public const string WeaponsNode = "weapons";

    private const string AvatarNode = "avatar";
    private const float CrossFadeShare = 0.1f;

    /// <summary>
    /// Holds loads for as long as the entity uses their assets. A setup that is restarted adds its
    /// loads again, and each entry is unloaded on its own.
    /// </summary>
    private readonly List<AssetPackageLoadAssetOperation> assetloadList = new(5);
    private AnimatorController? baseController;
    private OverrideController? overrideController;
    private Transform? modelroot;
    private Transform? entitymodeltra;
    private Animator? entity_animator;
    private int entityLayer;
    private int hideLayer;

    public Renderer[] Renderers { get; private set; } = [];

    public Transform? AvatarRoot => modelroot;

    public Transform? EntityModel => entitymodeltra;

    /// <summary>
    /// Falls back to 1 on each axis when there is no scene info loader or it gives no bounds for
    /// the model in this scene.
    /// </summary>
    public Vector3 BoundSize => ConfigManager.GetCustomParam<SceneInfoLoader>()
        ?.GetModelBounds(TextOf(PlayerProps.ModelName), NetworkObjectManager.GetSceneName() ?? "") ?? Vector3.One;

    /// <summary>The point that cameras look at.</summary>
    public Vector3 CameraPos
    {
        get
        {
            var isInMatch = NetworkObjectManager.IsCombatScene || NetworkObjectManager.IsGuideScene;
            // In a match or guide scene the point rises by the model's full height: bounds 1.8
            // high on a root at y = 2 give 3.8. Captors, and all entities in other scenes, get the
            // bare root position.
            var height = isInMatch && this is not PlayerEntity { Captors: true } ? BoundSize.Y : 0;
            return (modelroot?.Position ?? Position) + (Vector3.UnitY * height);
        }
    }

    /// <summary>The animator goes with its model when that is replaced.</summary>
    private Animator? LiveAnimator => entity_animator is { IsAlive: true } ? entity_animator : null;

    /// <summary>
    /// Searches depth first and tests a node before its children, so the root itself can be the
    /// answer and the first of several equal names wins. Null for a null root or when nothing
    /// matches.
    /// </summary>
    public static Transform? FindWeaponTra(Transform? root, string name)
    {
        if (root is null || root.Name == name)
        {
            return root;
        }

        foreach (var child in root.Children)
        {
            if (FindWeaponTra(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Goes up to the root because the struck node may lie deep in the model, while the entity
    /// component sits on the top object.
    /// </summary>
    public static PlayerEntity? FindHitEntity(Transform struck) => struck.Root.GetComponent<PlayerEntity>();

    /// <summary>Hangs a model under the entity, in place of the one that was there.</summary>
    public void SetAvatar(SceneObject model)
    {
        entitymodeltra?.SceneObject.DestroyNow();
        entitymodeltra = model.Transform;
        entitymodeltra.SetParent(modelroot, keepWorldPlacement: false);
        TransformUtil.ResetPRS(entitymodeltra);
        // Inactive renderers count too, since weapons that ShowWeapon has hidden must still follow
        // layer changes.
        Renderers = model.GetComponentsInChildren<Renderer>(includeInactive: true);
    }

    public void AutoUnloadAsset(AssetPackageLoadAssetOperation load) => assetloadList.Add(load);

    /// <summary>
    /// Clearing the list leaves a second call nothing to do, as when OnDestroyed follows OnRemove.
    /// </summary>
    public void UnloadAssets()
    {
        assetloadList.ForEach(static load => load.Unload());
        assetloadList.Clear();
    }

    public void SetLayer(int layer)
    {
        (entityLayer, hideLayer) = (layer, EntityManager.HideLayer);
        ApplyLayer(entityLayer);
    }

    /// <summary>
    /// Showing and hiding only switch layers; the object stays active, so its routines and updates
    /// go on. SetLayer must have run first, as both layers are 0 until then.
    /// </summary>
    public void Show_Entity()
    {
        if (entitymodeltra is not null)
        {
            ApplyLayer(entityLayer);
        }
    }

    public void Hide_Entity()
    {
        if (entitymodeltra is not null)
        {
            ApplyLayer(hideLayer);
        }
    }

    /// <summary>Visits the model's renderers until the visitor answers false.</summary>
    public void ApplyOnRenderers(Func<Renderer, bool> visit)
    {
        foreach (var renderer in Renderers)
        {
            if (renderer.IsAlive && !visit(renderer))
            {
                return;
            }
        }
    }

    /// <summary>Lights the model by a light of its own instead of the scene's.</summary>
    public void EnablePerObjectLighting(Vector3 lightDir, Color lightColor) => ApplyOnRenderers(renderer =>
    {
        var material = renderer.Material;
        material?.SetVector(ShaderNames.OwnLightDirection, new Vector4(lightDir, 0));
        material?.SetColor(ShaderNames.OwnLightColor, lightColor);
        material?.EnableKeyword(ShaderNames.OwnLight);
        return true;
    });

    public void CrossFade(string state) => LiveAnimator?.CrossFade(state, CrossFadeShare);

    public void SetAnimationBool(string parameter, bool value) => LiveAnimator?.SetBool(parameter, value);

    /// <summary>Whether the animator is in the named state.</summary>
    public bool IsRun(string state) => LiveAnimator?.IsInState(state) ?? false;

    /// <summary>
    /// Root motion is off because UpdateMovement moves the entity through its character controller,
    /// and clips must not move it as well.
    /// </summary>
    public void SetAnimaotrInfo()
    {
        if (LiveAnimator is { } animator)
        {
            (animator.Culling, animator.ApplyRootMotion) = (AnimatorCulling.WhenUnseen, false);
        }
    }

    public void ResetAnimator()
    {
        entity_animator = entitymodeltra?.SceneObject.GetOrAddComponent<Animator>();
        SetAnimaotrInfo();
    }

    /// <summary>An entity keeps its first controller for as long as it knows an animator.</summary>
    public void SetEntityController(AnimatorController asset)
    {
        baseController = asset;
        overrideController ??= new OverrideController(baseController);
        // While the animator lives, the override keeps its base: after A, a call with B stores B
        // in baseController but A goes on playing. A call made after the model was replaced finds
        // the old animator dead, so it looks up the new model's and makes B the base.
        if (LiveAnimator is null)
        {
            entity_animator = entitymodeltra?.GetComponent<Animator>();
            overrideController.Base = baseController;
        }

        LiveAnimator?.Controller = overrideController;
    }

    /// <summary>Loads a model and attaches it. An empty name, or a model that cannot be had, changes nothing.</summary>
    protected IEnumerator LoadModel(Func<string, string> packageOf, string name) =>
        Load<Template>(packageOf, name, template => SetAvatar(template.Instantiate()));

    protected IEnumerator LoadController(string name) => Load<AnimatorController>(PackageNames.Controller, name, SetEntityController);

    /// <summary>Shows one child of the model's weapons node and hides the rest; false when the model has no such node.</summary>
    protected bool ShowWeapon(string? name)
    {
        if (FindWeaponTra(entitymodeltra, WeaponsNode) is not { } weaponTra)
        {
            return false;
        }

        foreach (var weapon in weaponTra.Children)
        {
            // A name that no child bears hides them all.
            weapon.SceneObject.SetActive(weapon.Name == name);
        }

        return true;
    }

    private IEnumerator Load<T>(Func<string, string> packageOf, string name, Action<T> use)
        where T : Asset
    {
        if (name.Length == 0)
        {
            yield break;
        }

        var load = AssetLoadManager.LoadAssetAsync(packageOf(name), name, typeof(T));
        // Listed before the wait, because Remove can stop this routine midway and UnloadAssets
        // must still find the load.
        AutoUnloadAsset(load);
        yield return load;
        if (load.GetAsset<T>() is { } asset)
        {
            use(asset);
        }
    }

    private void ApplyLayer(int layer)
    {
        SceneObject.Layer = layer;
        foreach (var renderer in Renderers)
        {
            renderer.SceneObject.Layer = layer;
        }
    }
}
