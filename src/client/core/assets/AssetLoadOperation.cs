using System.Collections;

namespace Stillhunt.Client.Core.Assets;

/// <summary>A load that ends in a later frame. A routine waits for it by yielding it.</summary>
public abstract class AssetLoadOperation : IEnumerator
{
    public object? Current => null;

    public bool MoveNext() => !IsDone;

    public void Reset()
    {
    }

    public virtual float Progress => 0;

    /// <returns>False when the loader need not advance the operation any more.</returns>
    public abstract bool Update();

    public abstract bool IsDone { get; }

    /// <summary>Gives back the operation's reference to its package.</summary>
    public abstract void Unload();
}
