/*
 * Starts, updates and retires sounds. Play takes a node from the pool or builds one, appends it to
 * activeAudio and starts it; OnFrame then updates the live sounds and hands the expired ones to
 * the pool. InitManager must have run first, since without the config loader Play finds no row and
 * returns null. Leaving a scene destroys the sounds of both lists.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Audio;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Presentation;

/// <summary>Plays the rows of the sound table by id, each id at most once a frame, and pools finished sounds.</summary>
public sealed partial class AudioManager : ManagerBase<AudioManager>
{
    /// <summary>
    /// One limit for all ids together: when a 31st sound is retired, the one pooled longest ago is
    /// destroyed.
    /// </summary>
    public const int AUDIO_POOL_SIZE = 30;

    private static readonly LinkedList<SoundObject> pool = [];
    private static readonly LinkedList<SoundObject> activeAudio = [];
    private static readonly HashSet<int> audioPlayedCurrFrame = [];
    private static AudioCfgLoader? audioCfgLoader;

    /// <summary>Plays a sound that follows the transform. Null when the id has no sound or has just been started.</summary>
    public static SoundObject? PlayAudio(int audioId, Transform? target) => Play(audioId, target, Vector3.Zero);

    /// <summary>Plays a sound at a fixed point. Null when the id has no sound or has just been started.</summary>
    public static SoundObject? PlayAudio(int audioId, Vector3 position) => Play(audioId, null, position);

    /// <summary>
    /// Live sounds stand in the order they were started, so this is the earliest. It may have
    /// expired already and be waiting for the next OnFrame.
    /// </summary>
    public static SoundObject? Find(int audioId) => activeAudio.FindOldest(audioId)?.Value;

    protected override void InitManager()
    {
        audioCfgLoader = ConfigManager.GetCustomParam<AudioCfgLoader>();
        // A sound reads its mixer group once, when it is built, so the mixer has to be loaded
        // before the first sound.
        LoadMixer();
        SceneManager.mainCamera?.GetComponent<AudioListener>()?.RemoveNow();
        EventSystemManager.RegisterEvent(EventSystemEnums.ExitScene, (_, _) => Clear());
        EventSystemManager.RegisterEvent(EventSystemEnums.EnterScene, (_, _) => RestoreSettings());
    }

    protected override void OnFrame()
    {
        audioPlayedCurrFrame.Clear();
        for (var node = activeAudio.First; node is not null;)
        {
            // Retiring moves the node to the end of the pool, where its Next is null, so the
            // successor is read beforehand or the walk would stop early.
            var next = node.Next;
            node.Value.Update();
            if (node.Value.state == AudioStates.Expired)
            {
                ProcessExpiredEffect(node);
            }

            node = next;
        }
    }

    private static SoundObject? Play(int audioId, Transform? target, Vector3 position)
    {
        if (FetchAudioObject(audioId) is not { } node)
        {
            return null;
        }

        activeAudio.AddLast(node);
        node.Value.Start(target, position);
        return node.Value;
    }

    /// <summary>
    /// Add returns false for an id already asked for this frame. The id stays marked even when
    /// Create fails, so a missing sound is not looked up again until the set is cleared.
    /// </summary>
    private static LinkedListNode<SoundObject>? FetchAudioObject(int audioId) =>
        audioPlayedCurrFrame.Add(audioId) ? pool.TakeOldest(audioId) ?? Create(audioId) : null;

    private static LinkedListNode<SoundObject>? Create(int audioId)
    {
        if (audioCfgLoader?.GetConfig(audioId) is not { } config)
        {
            return null;
        }

        var package = PackageNames.Audio(config.AssetName);
        return AssetLoadManager.AssetPackageFileExists(package) ? new(new SoundObject(config, package, Instance.Transform)) : null;
    }

    private static void ProcessExpiredEffect(LinkedListNode<SoundObject> node) => pool.Retire(node, AUDIO_POOL_SIZE);

    private static void Clear()
    {
        activeAudio.DestroyAll();
        pool.DestroyAll();
        audioPlayedCurrFrame.Clear();
    }
}
