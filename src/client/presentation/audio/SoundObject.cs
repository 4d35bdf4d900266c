/*
 * Takes one sound from the request for its clip to its end. The constructor starts the load, Start
 * sets the place and the Initial state, and Update polls the load and then steps through the
 * states. Changes of state go through Enter, which restarts the timer, sets the volume and hides
 * the object on expiry. An expired sound keeps its clip, so a replay skips the load.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

/// <summary>One sound: it loads its clip, fades in, plays, fades out, and follows its target meanwhile.</summary>
public sealed class SoundObject : IPooledInstance
{
    private readonly SceneObject sceneObject;
    private readonly AudioSource audioSource;
    private readonly AudioTarget target = new();
    private AudioClip? audioClip;
    /// <summary>
    /// Null only once Unload has run, after a failed load or on destruction, which is why
    /// IsReusable can go by it.
    /// </summary>
    private AssetPackageLoadAssetOperation? asyncLoadOp;
    private int stateElapsed;

    internal SoundObject(AudioCfg config, string assetPackagePath, Transform parent)
    {
        this.config = config;
        sceneObject = new SceneObject($"{config.ID}");
        sceneObject.SetActive(false);
        transform.SetParent(parent);
        audioSource = sceneObject.Add(new AudioSource
        {
            Group = AudioManager.GetMixerGroup((AudioGroupTypes)config.Priority),
            Volume = config.Volume,
            Loop = config.Loop,
            Positional = config.IsThreeAudio == 1,
            MaxDistance = config.AudioDistance,
        });
        asyncLoadOp = AssetLoadManager.LoadAssetAsync(assetPackagePath, config.AssetName, typeof(AudioClip));
    }

    public int AudioID => config.ID;

    public AudioCfg config { get; }

    public Transform transform => sceneObject.Transform;

    public AudioStates state { get; private set; }

    int IPooledInstance.Id => AudioID;

    bool IPooledInstance.IsReusable => asyncLoadOp is not null;

    private float SecondsLeft => audioClip!.Length - audioSource.Time;

    /// <summary>Fades a playing sound out; ends a sound in any other state at once.</summary>
    public void Stop()
    {
        if (state == AudioStates.Playing)
        {
            MoveToNextState();
        }
        else
        {
            Enter(AudioStates.Expired);
        }
    }

    void IPooledInstance.Destroy()
    {
        // Expired is entered first, so that a caller still holding the sound sees that it has
        // ended.
        Enter(AudioStates.Expired);
        Unload();
        sceneObject.Destroy();
    }

    internal void Start(Transform? followed, Vector3 position)
    {
        target.Clear();
        if (followed is null)
        {
            target.SetPosition(position);
        }
        else
        {
            target.SetTransform(followed);
        }

        sceneObject.SetActive(true);
        // A pooled sound comes back in the Expired state, and OnFrame would retire it again at
        // once if it were left there.
        Enter(AudioStates.Initial);
        transform.Position = target.GetPosition();
    }

    internal void Update()
    {
        if (audioClip is null)
        {
            // No state time passes during the load, so a slow one does not eat into the fade-in.
            CheckLoad();
            return;
        }

        UpdateState();
        if (state != AudioStates.Expired)
        {
            transform.Position = target.GetPosition();
        }
    }

    private void CheckLoad()
    {
        if (asyncLoadOp is null || !asyncLoadOp.IsDone)
        {
            return;
        }

        audioSource.Clip = audioClip = asyncLoadOp.GetAsset<AudioClip>();
        if (audioClip is null)
        {
            // With the operation gone IsReusable is false, so once Stop has expired the sound,
            // Retire destroys it instead of pooling it.
            Unload();
            Stop();
        }
        else
        {
            audioSource.Play();
        }
    }

    private void Unload()
    {
        asyncLoadOp?.Unload();
        asyncLoadOp = null;
    }

    private void UpdateState()
    {
        if (!target.IsValid())
        {
            // A lost target ends the sound without a fade; the switch below then leaves it
            // Expired.
            Enter(AudioStates.Expired);
        }

        // Counted in whole milliseconds, the unit of Fadein and Fadeout: a frame of 0.0167 s adds
        // 16.
        stateElapsed += (int)(Clock.DeltaTime * 1000);
        ApplyVolume();
        // With a clip of 3 s and a Fadeout of 500, Playing is over once less than 0.5 s is left,
        // so the fade fits into the rest of the clip. A looping sound never gets there by itself
        // and needs Stop or a lost target.
        var isOver = state switch
        {
            AudioStates.Initial => true,
            AudioStates.FadeIn => stateElapsed > config.Fadein,
            AudioStates.Playing => !config.Loop && (!audioSource.IsPlaying || SecondsLeft < config.Fadeout / 1000f),
            AudioStates.FadeOut => stateElapsed > config.Fadeout,
            _ => false,
        };
        if (isOver)
        {
            MoveToNextState();
        }
    }

    /// <summary>
    /// Fades of zero length are skipped: with Fadein 0, Initial goes straight to Playing.
    /// ApplyVolume therefore never interpolates over an empty range.
    /// </summary>
    private void MoveToNextState() => Enter(state switch
    {
        AudioStates.Initial when config.Fadein > 0 => AudioStates.FadeIn,
        AudioStates.Initial or AudioStates.FadeIn => AudioStates.Playing,
        AudioStates.Playing when config.Fadeout > 0 => AudioStates.FadeOut,
        _ => AudioStates.Expired,
    });

    private void Enter(AudioStates next)
    {
        (state, stateElapsed) = (next, 0);
        ApplyVolume();
        if (next == AudioStates.Expired && sceneObject.IsAlive)
        {
            sceneObject.SetActive(false);
        }
    }

    /// <summary>
    /// The switch binds tighter than the product and yields a factor for the row's volume: at
    /// volume 0.8, 250 ms into a Fadein of 1000, the result is 0.8 * 0.25 = 0.2.
    /// </summary>
    private void ApplyVolume() => audioSource.Volume = config.Volume * state switch
    {
        // The source starts a frame before the fade does, and must not blurt out that frame at full volume.
        AudioStates.Initial when config.Fadein > 0 => 0,
        AudioStates.FadeIn => Maths.InverseLerp(0, config.Fadein, stateElapsed),
        AudioStates.FadeOut => 1 - Maths.InverseLerp(0, config.Fadeout, stateElapsed),
        _ => 1,
    };
}
