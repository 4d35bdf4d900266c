/*
 * Runs the life of an effect as a state machine. UpdateState adds the frame's time and asks
 * whether the stage is over; MoveToNextState then picks the next one, with its picture and sound,
 * and skips a delay or fade whose configured time is not above 0. Stop and StopImmediate cut this
 * short, and ResetState prepares another showing.
 */
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

public sealed partial class SpecialFxObject
{
    private int stateElapsed;
    private SoundObject? audioObject;

    /// <summary>The sound for the first showing of an effect whose row has none.</summary>
    private int m_customAudioid;

    public EffectStates state { get; private set; }

    /// <summary>Lets a playing effect fade out; ends one that has not shown yet at once.</summary>
    public void Stop()
    {
        if (state == EffectStates.Playing)
        {
            MoveToNextState();
        }
        else if (state != EffectStates.FadeOut)
        {
            StopImmediate();
        }
    }

    public void StopImmediate()
    {
        state = EffectStates.Expired;
        Hide();
        StopAudio();
    }

    /// <summary>
    /// The old showing is ended first, which hides the effect and lets go of its sound;
    /// StopImmediate leaves Expired behind, so Initial has to be set after it.
    /// </summary>
    private void ResetState()
    {
        StopImmediate();
        (state, stateElapsed) = (EffectStates.Initial, 0);
    }

    private void UpdateState()
    {
        // Counts whole milliseconds: a frame of 0.0167 s adds 16, so a Delay of 100 ends on its
        // seventh frame, at 112.
        stateElapsed += (int)(Clock.DeltaTime * 1000);
        var isOver = state switch
        {
            EffectStates.Initial => true,
            EffectStates.Delay => stateElapsed > config.Delay,
            EffectStates.Playing => !IsLooping && stateElapsed > config.Lifetime,
            EffectStates.FadeOut => stateElapsed > config.FadeOutTime,
            _ => false,
        };
        if (isOver)
        {
            MoveToNextState();
        }

        // Checked after the step, so an effect that began to play in this very frame goes on to
        // its fade, while one still waiting ends at once.
        if (!target.IsValid())
        {
            Stop();
        }
    }

    private void MoveToNextState()
    {
        stateElapsed = 0;
        switch (state)
        {
            case EffectStates.Initial when config.Delay > 0:
                state = EffectStates.Delay;
                break;
            case EffectStates.Initial or EffectStates.Delay:
                state = EffectStates.Playing;
                Show();
                PlayAudio();
                break;
            case EffectStates.Playing when config.FadeOutTime > 0:
                state = EffectStates.FadeOut;
                StopAudio();
                fadeout?.BeginFadeOut();
                break;
            default:
                StopImmediate();
                break;
        }
    }

    private void PlayAudio()
    {
        var id = config.Audio;
        if (id == 0)
        {
            (id, m_customAudioid) = (m_customAudioid, 0);
        }

        if (id != 0)
        {
            audioObject = target.bpTrans is { } bound
                ? AudioManager.PlayAudio(id, bound)
                : AudioManager.PlayAudio(id, target.position);
        }
    }

    /// <summary>Only a looping sound is stopped; any other rings out.</summary>
    private void StopAudio()
    {
        if (audioObject is { config.Loop: true })
        {
            audioObject.Stop();
        }

        // Dropped even when left playing, so a later stop cannot reach the sound of an earlier
        // showing.
        audioObject = null;
    }
}
