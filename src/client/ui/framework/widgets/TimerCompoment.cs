using System.Globalization;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A countdown that drains an image and counts in a text. It ends with its last whole tick, whatever the image shows.</summary>
public sealed partial class TimerCompoment : Component
{
    public Image? coolImage;
    public Text? coolText;
    public float TotalTime;

    /// <summary>The seconds left, drained every frame.</summary>
    public float TempTime;
    public TimerType _type = TimerType.Vertical;

    /// <summary>The length of a tick in seconds.</summary>
    public float Interval = 1;
    public bool IsLoop;

    /// <summary>Run without being started.</summary>
    public bool IsImmediate;
    public TimeShowType timeshow_type = TimeShowType.S_t;

    /// <summary>A second timer that starts with this one.</summary>
    public TimerCompoment? childTimer;

    /// <summary>Goes on counting while its object is hidden, as a skill's cool-down does, and shows the right time when it is shown again.</summary>
    public bool RunsWhileHidden;

    private readonly List<TimeAction> timeactionlist = [];

    /// <summary>The time since the last tick.</summary>
    private float timer;
    private OnStart? start;
    private OnFinish? finish;
    private OnRun? run;
    private OnInterval? interval;
    private float hiddenAt = float.NaN;

    /// <summary>The ticks left. To resume part-way, set it after <see cref="Play"/>.</summary>
    public int InternalTime { get; set; }

    public bool IsPlay { get; private set; }

    /// <summary>Stops the timer and sets it up for <see cref="Play"/>.</summary>
    public void SetTotalTime(
        float totaltime,
        OnStart? onstart = null,
        OnFinish? onfinish = null,
        OnRun? onrun = null,
        OnInterval? oninterval = null,
        float interval = 1)
    {
        IsPlay = false;
        Interval = interval;
        TotalTime = TempTime = totaltime;
        InternalTime = (int)totaltime;
        (start, finish, run, this.interval) = (onstart, onfinish, onrun, oninterval);
    }

    /// <summary>Sets the whole duration and the part of it that is left.</summary>
    public void SetTotalTime(float totaltime, float temptime) => (TotalTime, TempTime) = (totaltime, temptime);

    public void RefreshTotalTime(int totaltime) => TotalTime = TempTime = InternalTime = totaltime;

    public void AddTimeAction(float time, Action action) => timeactionlist.Add(new TimeAction(time, action));

    public void Play()
    {
        Rewind();
        coolImage?.SceneObject.SetActive(true);
        ShowTime(TotalTime);
        coolText?.SceneObject.SetActive(true);
        Take(ref start)?.Invoke();
        childTimer?.Play();
    }

    public void Pause() => IsPlay = false;

    public void Continue() => IsPlay = true;

    /// <summary>Starts over without calling back; the text follows at the next tick.</summary>
    public void Replay()
    {
        Rewind();
        TempTime = TotalTime;
    }

    /// <summary>Stops the timer and forgets its times and callbacks.</summary>
    public void Zero()
    {
        (TotalTime, TempTime, timer, IsPlay, Interval) = (0, 0, 0, false, 1);
        (start, finish, run, interval) = (null, null, null, null);
        timeactionlist.Clear();
    }

    protected override void OnCreate()
    {
        coolImage?.FillMethod = _type switch
        {
            TimerType.Horizontal => FillMethod.Horizontal,
            TimerType.Vertical => FillMethod.Vertical,
            _ => FillMethod.Radial,
        };

        // A timer may be started before its object is first shown.
        if (!IsPlay)
        {
            coolImage?.SceneObject.SetActive(false);
            InternalTime = (int)TotalTime;
        }
    }

    protected override void OnEnabled()
    {
        if (!float.IsNaN(hiddenAt) && IsPlay)
        {
            CatchUp(Clock.Time - hiddenAt);
        }

        hiddenAt = float.NaN;
    }

    protected override void OnDisabled() => hiddenAt = RunsWhileHidden ? Clock.Time : float.NaN;

    protected override void OnFrame()
    {
        if (!IsPlay && !IsImmediate)
        {
            return;
        }

        Drain(Clock.DeltaTime);
        RunDueActions();
        if (timer >= Interval)
        {
            interval?.Invoke();
            timer = 0;
            ShowTime(--InternalTime);
        }

        if (InternalTime <= 0)
        {
            End();
        }
    }

    /// <summary>A one-time callback is forgotten before it runs, so that it may set the timer up anew.</summary>
    private static T? Take<T>(ref T? callback)
        where T : Delegate
    {
        var taken = callback;
        callback = null;
        return taken;
    }

    private void Rewind()
    {
        (IsPlay, timer, InternalTime) = (true, 0, (int)TotalTime);
        coolImage?.FillAmount = 1;
    }

    private void Drain(float seconds)
    {
        timer += seconds;
        TempTime -= seconds;
        var remaining = TotalTime > 0 ? TempTime / TotalTime : 0;
        coolImage?.FillAmount = remaining;
        run?.Invoke(remaining);
    }

    /// <summary>Counts off, at once, the time that passed while the timer was hidden.</summary>
    private void CatchUp(float seconds)
    {
        Drain(seconds);
        RunDueActions();
        for (; timer >= Interval && InternalTime > 0; timer -= Interval)
        {
            interval?.Invoke();
            InternalTime--;
        }

        ShowTime(InternalTime);
        if (InternalTime <= 0)
        {
            End();
        }
    }

    private void RunDueActions()
    {
        for (var i = 0; i < timeactionlist.Count; i++)
        {
            if (timeactionlist[i] is { action: { } action } entry && TempTime <= TotalTime - entry.time)
            {
                timeactionlist[i] = default;
                action();
            }
        }
    }

    private void ShowTime(float seconds)
    {
        var (minutes, rest) = Math.DivRem((int)seconds, 60);
        coolText?.Value = timeshow_type switch
        {
            TimeShowType.S_t => seconds.ToString(CultureInfo.InvariantCulture),
            TimeShowType.M_t => minutes == 0 ? $"00:{rest}" : $"{minutes}:{rest}",
            _ => coolText.Value,
        };
    }

    private void End()
    {
        if (IsLoop)
        {
            Replay();
            return;
        }

        IsPlay = false;
        run = null;
        timeactionlist.Clear();
        coolImage?.SceneObject.SetActive(false);
        if (coolText is { SceneObject.ActiveSelf: true })
        {
            coolText.Value = "";
        }

        Take(ref finish)?.Invoke();
    }
}
