namespace Stillhunt.Client.Core;

/// <summary>Something that an <see cref="ObjectPool{T}"/> may keep.</summary>
public interface IPoolableObject
{
    /// <summary>Returns the object to its freshly constructed state.</summary>
    void Reset();
}
