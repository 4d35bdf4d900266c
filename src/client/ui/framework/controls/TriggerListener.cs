using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>The game's button, tab and toggle. It reports what the pointer does to the callbacks of its entries.</summary>
public sealed partial class TriggerListener : Control
{
    /// <summary>The image that shows the pressed, selected and disabled sprites. Without one the control is tinted instead.</summary>
    public Image? targetGraphic;

    /// <summary>The look of a deselected toggle, when <see cref="isbothSprite"/> is set.</summary>
    public Sprite? slideSprite;
    public Sprite? selectSprite;
    public Sprite? pressedSprite;
    public Sprite? disabledSprite;

    /// <summary>Shown only while selected.</summary>
    public Transform? selectTrans;

    /// <summary>Shown only while not selected.</summary>
    public Transform? deselectTrans;
    public bool istoggle;
    public bool isbothSprite;
    public TriggerListenerGroup? triggerListenerGroup;

    /// <summary>Shrink to <see cref="scaling"/> while pressed.</summary>
    public bool isscale;
    public float scaling = 0.9f;
    public float eventAlphaThreshold;
    public bool enableAlphaThreshold;

    [Saved]
    private bool m_disabled;

    [Saved]
    private bool selected;

    [Saved]
    public List<Entry> triggers { get; private set; } = [];

    /// <summary>Values that the group hands out when it finishes.</summary>
    public List<object?> triggerArg { get; } = [];

    public RectTransform cacheRectTransform => (RectTransform)Transform;

    /// <summary>Blocks clicks, and nothing else.</summary>
    [Saved]
    public bool crossDisabled { get; set; }

    /// <summary>Blocks every report and every reaction.</summary>
    public bool disabled
    {
        get => m_disabled;
        set
        {
            m_disabled = value;
            ShowSprite(value ? disabledSprite : null);
        }
    }

    public bool Selected
    {
        get => selected;
        set
        {
            if (value)
            {
                DoSelect();
            }
            else
            {
                DoDeselect();
            }
        }
    }

    /// <summary>For layouts: binds a method that is a <see cref="TriggerCallback"/> or has no parameters.</summary>
    public void Bind(TriggerEventType kind, MethodBinding handler) => EntryFor(kind).callback.Bindings.Add(handler);

    public void Execute(TriggerEventType kind)
    {
        if (disabled)
        {
            return;
        }

        for (var i = 0; i < triggers.Count; i++)
        {
            if (triggers[i].eventID == kind)
            {
                triggers[i].Invoke(kind, SceneObject);
            }
        }
    }

    public void DoSelect()
    {
        selected = true;
        ShowSprite(selectSprite);
        Execute(TriggerEventType.Select);
        triggerListenerGroup?.SelectTrigger(this);
        ShowMarkers();
    }

    public void DoDeselect()
    {
        selected = false;
        ShowSprite(isbothSprite ? slideSprite : null);
        Execute(TriggerEventType.Deselect);
        ShowMarkers();
    }

    internal Entry EntryFor(TriggerEventType kind)
    {
        if (FindEntry(kind) is not { } entry)
        {
            triggers.Add(entry = new Entry { eventID = kind });
        }

        return entry;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Transition = targetGraphic is null ? Transition.ColorTint : Transition.SpriteSwap;
        triggerListenerGroup?.AddTrigger(this);
        if (enableAlphaThreshold)
        {
            GetComponent<Image>()?.AlphaThreshold = eventAlphaThreshold;
        }
    }

    protected override void OnDestroyed()
    {
        triggerListenerGroup?.RemoveTrigger(this);
        base.OnDestroyed();
    }

    private Entry? FindEntry(TriggerEventType kind)
    {
        foreach (var entry in triggers)
        {
            if (entry.eventID == kind)
            {
                return entry;
            }
        }

        return null;
    }

    private void ShowSprite(Sprite? sprite) => targetGraphic?.OverrideSprite = sprite;

    private void ShowMarkers()
    {
        selectTrans?.SceneObject.SetActive(selected);
        deselectTrans?.SceneObject.SetActive(!selected);
    }
}
