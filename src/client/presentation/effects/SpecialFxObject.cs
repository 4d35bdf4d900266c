/*
 * Loads an effect's model in the background and plays it on a target, once for each call of
 * StartInternal, which sets the target, the quality and the first pose. The constructor starts the
 * load. Update waits for the model and only afterwards advances the stages, so the configured
 * delay does not run while loading. Follow moves the effect after its target. A failed load ends
 * the effect and makes it unfit for reuse.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.World;
using Stillhunt.Engine.Particles;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Presentation;

/// <summary>One visual effect: a root object that loads the effect's model, shows it for a while and follows its target.</summary>
public sealed partial class SpecialFxObject : IPooledInstance
{
    private readonly SceneObject sceneObject;
    private SceneObject? modelGo;
    private AssetPackageLoadAssetOperation? asyncLoadOp;
    private ParticleSystem[] particleSystems = [];
    private EffectTarget target;
    private EffectRuntimeQuality runtimeQuality;
    private EffectFadeOut? fadeout;
    private EffectQualitySwitcher? qualitySwitcher;

    internal SpecialFxObject(EffectCfg config, string assetPackagePath, int customAudioId, Transform parent)
    {
        this.config = config;
        m_customAudioid = customAudioId;
        sceneObject = new SceneObject($"{config.ID}") { Layer = Layers.Named(LayerNames.Effect) };
        sceneObject.SetActive(false);
        transform.SetParent(parent);
        asyncLoadOp = AssetLoadManager.LoadAssetAsync(assetPackagePath, config.AssetName, typeof(Template));
    }

    public EffectCfg config { get; }

    public int EffectID => config.ID;

    public Transform transform => sceneObject.Transform;

    /// <summary>The entity that started the effect.</summary>
    public BasicEntity? Sender { get; internal set; }

    int IPooledInstance.Id => EffectID;

    bool IPooledInstance.IsReusable => asyncLoadOp is not null;

    internal bool IsOrdinary => EffectManager.IsOrdinary(config);

    /// <summary>
    /// A Lifetime of 0 or less never runs out in UpdateState; such an effect plays until it is
    /// stopped or loses its target.
    /// </summary>
    internal bool IsLooping => config.Lifetime <= 0;

    void IPooledInstance.Destroy()
    {
        ResetState();
        Unload();
        sceneObject.Destroy();
    }

    internal void StartInternal(in EffectTarget newTarget, EffectRuntimeQuality quality)
    {
        (target, runtimeQuality) = (newTarget, quality);
        qualitySwitcher?.SetQuality(quality);
        ResetState();
        // Placed once here even when the effect does not follow, since Follow would then leave a
        // reused object where it last played.
        UpdatePosition();
        if (config.FollowScale)
        {
            UpdateScale();
        }

        if (config.InitFollowRotation)
        {
            UpdateRotation();
        }
    }

    internal void Update()
    {
        if (modelGo is not null)
        {
            UpdateState();
        }
        else if (asyncLoadOp is not null && asyncLoadOp.IsDone)
        {
            InstantiateModel(asyncLoadOp.GetAsset<Template>());
        }
    }

    private void InstantiateModel(Template? template)
    {
        if (template is null)
        {
            Unload();
            StopImmediate();
            return;
        }

        modelGo = template.Instantiate(transform);
        modelGo.SetActive(true);
        modelGo.Transform.LocalPosition = Vector3.Zero;
        fadeout = modelGo.GetComponent<EffectFadeOut>();
        qualitySwitcher = modelGo.GetComponent<EffectQualitySwitcher>();
        // The root stays hidden until the effect plays, so the search has to include inactive
        // objects.
        particleSystems = modelGo.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
        // StartInternal may have run while the model was still loading, when there was no switcher
        // to tell.
        qualitySwitcher?.SetQuality(runtimeQuality);
    }

    private void Unload()
    {
        asyncLoadOp?.Unload();
        asyncLoadOp = null;
    }
}
