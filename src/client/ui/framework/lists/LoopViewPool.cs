using System.Numerics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Makes a list's cells from templates in its layout, and keeps returned ones hidden for reuse.</summary>
public sealed class LoopViewPool : Component
{
    /// <summary>Each queue keeps one idle cell fewer than this.</summary>
    public int maxCount = 50;

    /// <summary>The template of a row.</summary>
    public LoopViewPoolCell? cell;

    /// <summary>The templates of the sub-cells that rows ask for by index.</summary>
    public LoopViewPoolCell?[] childTemps = [];

    private readonly Queue<LoopViewPoolCell> m_queue = [];
    private readonly Dictionary<int, Queue<LoopViewPoolCell>> m_childQueue = [];

    public Transform cacheTransform => Transform;

    /// <summary>A row cell, for the caller to show and place.</summary>
    public T FetchItem<T>()
        where T : LoopViewPoolCell => (T)Fetch(m_queue, cell);

    public void PutItem<T>(SceneObject go)
        where T : LoopViewPoolCell => Put(m_queue, go.GetComponent<T>() ?? throw new ArgumentException($"{go.Path} is no cell."));

    public T FetchChild<T>(int index)
        where T : LoopViewPoolCell => (T)Fetch(ChildQueue(index), childTemps.ElementAtOrDefault(index));

    public void PutChild(LoopViewPoolCell? rt, int index)
    {
        if (rt is not null)
        {
            Put(ChildQueue(index), rt);
        }
    }

    public void InitCell(LoopViewPoolCell? made) => made?.Join(this);

    private Queue<LoopViewPoolCell> ChildQueue(int index) =>
        m_childQueue.TryGetValue(index, out var queue) ? queue : m_childQueue[index] = [];

    private LoopViewPoolCell Fetch(Queue<LoopViewPoolCell> idle, LoopViewPoolCell? template)
    {
        if (idle.TryDequeue(out var fetched))
        {
            fetched.Reset();
        }
        else
        {
            var original = template?.SceneObject ?? throw new InvalidOperationException($"{SceneObject.Path} lacks a cell template.");
            fetched = original.Clone(cacheTransform).GetComponent<LoopViewPoolCell>()!;
            fetched.cacheObejct.SetActive(true);
            InitCell(fetched);
        }

        fetched.cacheTransform.LocalScale = Vector3.One;
        fetched.HandOut();
        return fetched;
    }

    private void Put(Queue<LoopViewPoolCell> idle, LoopViewPoolCell returned)
    {
        returned.Reset();
        returned.cacheObejct.SetActive(false);
        returned.cacheTransform.SetParent(cacheTransform);
        if (idle.Count >= maxCount - 1)
        {
            returned.cacheObejct.Destroy();
        }
        else
        {
            idle.Enqueue(returned);
        }
    }
}
