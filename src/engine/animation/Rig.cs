/*
 * Poses a model by adding sampled clip values to the rest pose of each part. The constructor binds
 * every track to an index into parts, and rest, fadeStart and the rows of channels share that
 * index. Pose samples the clip, offsets the rest poses and blends from fadeStart while a fade
 * runs, so BeginFade has to come before the first Pose of a fade.
 */
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Engine.Animation;

/// <summary>The parts of one model that a controller's clips move, looked up once, with their rest poses.</summary>
internal sealed class Rig
{
    /// <summary>
    /// Relies on GrowZ having the highest value of the channels; a higher one would spill into the
    /// next part's row.
    /// </summary>
    private const int ChannelCount = (int)Channel.GrowZ + 1;
    private const int Missing = -1;

    /// <summary>Long enough to bridge the gaps of a camera that renders only now and then.</summary>
    private const int GraceCaptures = 15;

    private readonly Transform root;
    private readonly Renderer[] renderers;
    private readonly List<Transform> parts = [];
    private readonly Dictionary<AnimationClip, int[]> partOfTrack = [];
    private readonly PartPose[] rest;
    private readonly PartPose[] fadeStart;
    private readonly float[] channels;

    public Rig(Transform root, AnimatorState[] states)
    {
        this.root = root;
        renderers = root.GetComponentsInChildren<Renderer>(includeInactive: true);
        foreach (var state in states)
        {
            // States that share a clip bind it again to the same indices, because Bind reuses
            // parts it already knows.
            partOfTrack[state.Clip] = Array.ConvertAll(state.Clip.Tracks, Bind);
        }

        // Has to follow the loop, which fills parts. Whatever pose the model has now becomes its
        // rest pose.
        rest = [.. parts.Select(PartPose.Of)];
        fadeStart = [.. rest];
        channels = new float[parts.Count * ChannelCount];
    }

    public bool WasSeenLately() => Array.Exists(renderers, static renderer => renderer.CapturesUnseen <= GraceCaptures);

    /// <summary>Fades start from the pose on show, so one that interrupts another never jumps.</summary>
    public void BeginFade()
    {
        for (int i = 0; i < parts.Count; i++)
        {
            fadeStart[i] = PartPose.Of(parts[i]);
        }
    }

    /// <summary>
    /// Once fadedIn reaches 1 the fade's start no longer counts. Without moveRoot the root keeps
    /// its present transform.
    /// </summary>
    public void Pose(AnimationClip clip, float time, float fadedIn, bool moveRoot)
    {
        Sample(clip, time);
        for (int i = 0; i < parts.Count; i++)
        {
            if (moveRoot || parts[i] != root)
            {
                var pose = rest[i].Offset(channels.AsSpan(i * ChannelCount, ChannelCount));
                (fadedIn < 1 ? PartPose.Blend(fadeStart[i], pose, fadedIn) : pose).ApplyTo(parts[i]);
            }
        }
    }

    public void Relax(bool moveRoot)
    {
        for (int i = 0; i < parts.Count; i++)
        {
            if (moveRoot || parts[i] != root)
            {
                rest[i].ApplyTo(parts[i]);
            }
        }
    }

    private void Sample(AnimationClip clip, float time)
    {
        // Tracks add to their slots, so old values would pile up from call to call. A channel
        // without a track stays at 0.
        Array.Clear(channels);
        int[] partOf = partOfTrack[clip];
        for (int i = 0; i < partOf.Length; i++)
        {
            if (partOf[i] != Missing)
            {
                var track = clip.Tracks[i];
                // Two tracks on one channel of a part sum up: 0.2 and 0.3 give 0.5.
                channels[partOf[i] * ChannelCount + (int)track.Channel] += track.Curve.Evaluate(time);
            }
        }
    }

    /// <summary>
    /// An empty path means the root itself. A path that finds nothing gives Missing, and Sample
    /// skips that track.
    /// </summary>
    private int Bind(AnimationTrack track)
    {
        if ((track.Path.Length == 0 ? root : root.Find(track.Path)) is not { } part)
        {
            return Missing;
        }

        if (!parts.Contains(part))
        {
            parts.Add(part);
        }

        return parts.IndexOf(part);
    }
}
