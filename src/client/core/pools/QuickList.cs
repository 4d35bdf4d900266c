namespace Stillhunt.Client.Core;

/// <summary>A growable array whose storage hot code may use directly.</summary>
public sealed class QuickList<T>(int capacity = 8)
{
    public T[]? m_buffer = new T[capacity];
    public int m_size;

    private const int SmallestGrowth = 32;

    public int Count => m_size;

    /// <summary>The position is not checked against <see cref="Count"/>.</summary>
    public T this[int index]
    {
        get => m_buffer![index];
        set => m_buffer![index] = value;
    }

    public void Add(T item)
    {
        if (m_buffer is null || m_size == m_buffer.Length)
        {
            Array.Resize(ref m_buffer, Math.Max(2 * m_size, SmallestGrowth));
        }

        m_buffer[m_size++] = item;
    }

    public void Remove(T item) => RemoveAt(Array.IndexOf(m_buffer ?? [], item, 0, m_size));

    public void RemoveAt(int index)
    {
        if (m_buffer is null || index < 0 || index >= m_size)
        {
            return;
        }

        m_size--;
        Array.Copy(m_buffer, index + 1, m_buffer, index, m_size - index);
        m_buffer[m_size] = default!;
    }

    public void Clear()
    {
        m_size = 0;
        Array.Clear(m_buffer ?? []);
    }

    public void Release() => (m_buffer, m_size) = (null, 0);

    /// <summary>Trims the storage and returns it, not a copy; null for an empty list.</summary>
    public T[]? ToArray()
    {
        if (m_size == 0)
        {
            Release();
        }
        else
        {
            Array.Resize(ref m_buffer, m_size);
        }

        return m_buffer;
    }
}
