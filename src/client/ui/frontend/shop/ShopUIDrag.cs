using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>Turns the shop's preview under a sideways drag, and has it play a random move when tapped.</summary>
public sealed class ShopUIDrag : Component, IDragTarget
{
    private static readonly string[] Moves = ["Fall", "dead", "Jump", "Run", "attack"];

    /// <summary>Radians that a drag across the whole area turns the model by.</summary>
    public float smooth = 5;

    private ShopUIPanel? shop;
    private BasicEntity? m_entity;
    private Vector2 start;
    private float origonValue;
    private float width;

    public void OnDragStart(PointerEvent pointer)
    {
        start = pointer.Position;
        if (m_entity is not { IsAlive: true })
        {
            m_entity = shop?.GetEntity();
        }

        if (m_entity is not null)
        {
            origonValue = m_entity.EntityDir;
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        origonValue += (pointer.Position.X - start.X) / width * smooth;
        m_entity?.SetDirection(origonValue, false);
        start = pointer.Position;
    }

    public void OnDragEnd(PointerEvent pointer) => start = Vector2.Zero;

    [Bindable]
    public void RaycastTargetClick(TriggerEventType kind, SceneObject control) => RandomPlay();

    /// <summary>A reopened shop has a new preview, and the model that this one held is gone.</summary>
    public void RandomPlay()
    {
        if (shop?.GetEntity() is { } entity)
        {
            m_entity = entity;
            entity.CrossFade(Moves[Dice.Range(0, Moves.Length)]);
        }
    }

    protected override void OnFirstFrame()
    {
        shop = GetComponentInParent<ShopUIPanel>();
        m_entity = shop?.GetEntity();
        width = Math.Max(1, ((RectTransform)Transform).ScreenRect.Width);
    }
}
