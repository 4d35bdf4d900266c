using Stillhunt.Engine.Animation;

namespace Stillhunt.Content.Shapes;

/// <summary>Writes an animation clip track by track. Values are offsets from the parts' rest poses.</summary>
public sealed class ClipBuilder(string name, double length, bool loops = false)
{
    private readonly List<AnimationTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    /// <summary>Flows through the keys, whose times are seconds.</summary>
    public ClipBuilder Keys(string path, Channel channel, params (double Time, double Value)[] keys) =>
        Track(path, channel, Curve.Through([.. keys.Select(key => ((float)key.Time, (float)key.Value))]));

    public ClipBuilder Hold(string path, Channel channel, double value) => Keys(path, channel, (0, value));

    /// <summary>
    /// A sine wave that fits the clip a whole number of times, so that it loops. The phase is a share of a cycle.
    /// </summary>
    public ClipBuilder Wave(string path, Channel channel, double amplitude, int cycles = 1, double phase = 0)
    {
        const int keysPerCycle = 8;
        var keys = Enumerable.Range(0, cycles * keysPerCycle + 1).Select(i =>
        {
            var (sin, cos) = Math.SinCos(((double)i / keysPerCycle + phase) * Math.Tau);
            double slope = amplitude * cos * Math.Tau * cycles / length;
            return new Keyframe((float)(length * i / (cycles * keysPerCycle)), (float)(amplitude * sin), (float)slope);
        });
        return Track(path, channel, new Curve { Keys = [.. keys] });
    }

    /// <summary>One steady, full turn over the length of the clip.</summary>
    public ClipBuilder Spin(string path, Channel channel)
    {
        float slope = (float)(360 / length);
        return Track(path, channel, new Curve { Keys = [new(0, 0, slope), new((float)length, 360, slope)] });
    }

    /// <summary>Stretches a part upward (or squashes it, below 0) while it keeps its volume.</summary>
    public ClipBuilder Stretch(string path, params (double Time, double Value)[] keys)
    {
        (double, double)[] across = [.. keys.Select(key => (key.Time, 1 / Math.Sqrt(1 + key.Value) - 1))];
        return Keys(path, Channel.GrowY, keys).Keys(path, Channel.GrowX, across).Keys(path, Channel.GrowZ, across);
    }

    public ClipBuilder Event(double time, string method)
    {
        events.Add(new() { Time = (float)time, Method = method });
        return this;
    }

    public AnimationClip Build() =>
        new() { Name = name, Length = (float)length, Loops = loops, Tracks = [.. tracks], Events = [.. events] };

    /// <summary>A controller that plays nothing but this clip: a door, a camera move, a spinning coin.</summary>
    public AnimatorController BuildController() => new(new AnimatorState { Name = name, Clip = Build() }) { Name = name };

    private ClipBuilder Track(string path, Channel channel, Curve curve)
    {
        tracks.Add(new() { Path = path, Channel = channel, Curve = curve });
        return this;
    }
}
