using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class WareHousePanel
{
    /// <summary>
    /// How much larger a tapped prop grows, and where its name stands from the middle of the screen. The cell's layout frames the
    /// picture so that, grown about its pivot, the prop fills the room below the name.
    /// </summary>
    private const float Size = 4;
    private const float NameScale = 2;
    private const int RaisedOrder = 3;

    private static readonly Vector2 offect2 = new(0, 150);

    private bool isshow;
    private bool ishide;
    private float timer;
    private RectTransform? m_select;
    private RectTransform? m_text;
    private Vector2 startpos;
    private Vector2 textstartpos;
    private Vector2 localpos;
    private Vector2 screenpos;

    /// <summary>A transform that shows while a prop is looked at closely; a tap on it ends the look.</summary>
    public Transform? showtra;

    /// <summary>Brings the tapped prop to the middle of the screen, four times larger, with its name above it.</summary>
    [Bindable]
    public void wareHouseItemIndiClick(TriggerEventType kind, SceneObject control)
    {
        if (control.GetComponentInParent<WareHouseItemIndiCell>() is not { } cell
            || cell.Rotation.Transform is not RectTransform select || select.Parent is not RectTransform parent)
        {
            return;
        }

        (isshow, ishide, timer) = (true, false, 0);
        (m_select, m_text) = (select, (RectTransform)cell.ModelName.Transform);
        (startpos, textstartpos) = (select.LocalPosition.XY, m_text.LocalPosition.XY);
        if (m_material is not null)
        {
            cell.Rotation.rawimage?.Material = m_material;
        }

        localpos = parent.ScreenToLocal(screenpos);
        SetActive(showtra, true);
        Raise(m_select, true);
        Raise(m_text, true);
    }

    [Bindable]
    public void HideClick(TriggerEventType kind, SceneObject control) => EndZoom();

    [Bindable]
    public void ShowtraClick(TriggerEventType kind, SceneObject control) => EndZoom();

    private void EndZoom()
    {
        if (ishide)
        {
            return;
        }

        (isshow, ishide) = (false, true);
        if (m_select is not null)
        {
            localpos = m_select.LocalPosition.XY;
            m_select.GetComponent<RawImage>()?.Material = null;
        }
    }

    private void Zoom()
    {
        if (isshow && m_select is not null)
        {
            timer += 2 * Clock.DeltaTime;
            var t = Math.Min(timer, 1);
            Place(m_select, Vector2.Lerp(startpos, localpos, t), 1 + ((Size - 1) * t));
            Place(m_text, localpos + offect2, NameScale * t);
            if (timer >= 1)
            {
                (isshow, timer) = (false, 0);
            }
        }
        else if (ishide)
        {
            timer += 2 * Clock.DeltaTime;
            var t = Math.Min(timer, 1);
            Place(m_select, Vector2.Lerp(localpos, startpos, t), Size - ((Size - 1) * t));
            Place(m_text, textstartpos, 1);
            if (timer >= 1)
            {
                Raise(m_select, false);
                (ishide, m_select, timer) = (false, null, 0);
                SetActive(showtra, false);
            }
        }
    }

    /// <summary>Draws a part of the zoomed cell above the rest of the book, and out of the list's clipping.</summary>
    private void Raise(RectTransform? widget, bool above)
    {
        if (widget is not null)
        {
            var canvas = widget.SceneObject.GetOrAddComponent<Canvas>();
            (canvas.OverrideSorting, canvas.SortingOrder) = (above, cacheCanvas.SortingOrder + RaisedOrder);
        }
    }

    private static void Place(RectTransform? widget, Vector2 position, float scale)
    {
        if (widget is not null)
        {
            widget.LocalPosition = new Vector3(position, widget.LocalPosition.Z);
            widget.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
