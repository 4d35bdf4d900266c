using System.Collections;

namespace Stillhunt.Engine.Scene;

/// <summary>Something that finishes in a later frame. A routine waits for it by yielding it.</summary>
public abstract class PendingWork : IEnumerator
{
    public abstract bool IsDone { get; }

    public float Progress => IsDone ? 1 : 0;

    object? IEnumerator.Current => null;

    bool IEnumerator.MoveNext() => !IsDone;

    void IEnumerator.Reset()
    {
    }
}
