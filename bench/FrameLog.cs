namespace Stillhunt.Bench;

/// <summary>The frames of one kind of play, in milliseconds: whole, outside drawing, and what the socket's threads added.</summary>
internal sealed class FrameLog(int capacity)
{
    public List<double> Whole { get; } = new(capacity);

    public List<double> Logic { get; } = new(capacity);

    public int Count => Whole.Count;

    public void Add(double whole, double logic)
    {
        Whole.Add(whole);
        Logic.Add(logic);
    }

    public void AddRange(FrameLog other)
    {
        Whole.AddRange(other.Whole);
        Logic.AddRange(other.Logic);
    }
}
