using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>
/// The base of every list row and sub-cell. Cells are reused, and keep whatever an earlier row left in them.
/// Cells with widgets derive from <see cref="LoopViewPoolCell{TManifest}"/>.
/// </summary>
public abstract class LoopViewPoolCell : Component
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<LoopViewPoolCell> childcells = [];

    public LoopViewPool pool { get; private set; } = null!;

    /// <summary>The template index of a sub-cell; −1 for a row.</summary>
    public int childindex { get; private set; } = -1;

    public RectTransform cacheRectTransform => (RectTransform)Transform;

    public SceneObject cacheObejct => SceneObject;

    public Transform cacheTransform => Transform;

    public LayoutElement? cacheLayoutElement => GetComponent<LayoutElement>();

    /// <summary>Runs when the cell is taken back and before it is reused. It gives the sub-cells back to the pool.</summary>
    public virtual void Reset()
    {
        foreach (var child in childcells)
        {
            child.Reset();
            pool.PutChild(child, child.childindex);
        }

        childcells.Clear();
    }

    /// <summary>Takes a sub-cell from the pool and holds it, at this cell's top-left corner, until the next <see cref="Reset"/>.</summary>
    public virtual T GetChild<T>(int index)
        where T : LoopViewPoolCell
    {
        var child = pool.FetchChild<T>(index);
        child.childindex = index;
        child.cacheObejct.SetActive(true);

        var rect = child.cacheRectTransform;
        rect.SetParent(cacheTransform, keepWorldPlacement: false);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = TopLeft;
        rect.AnchoredPosition = Vector2.Zero;
        childcells.Add(child);
        return child;
    }

    internal void Join(LoopViewPool owner)
    {
        pool = owner;
        BindWidgets();
        Init();
    }

    internal void HandOut() => OnStart();

    /// <summary>Once, when the cell is made.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Every time the cell is handed out.</summary>
    protected virtual void OnStart()
    {
    }

    protected T ReadManifest<T>(string jsondata)
        where T : class => PanelManager.ReadManifest<T>(jsondata, cacheTransform);

    private protected virtual void BindWidgets()
    {
    }
}
