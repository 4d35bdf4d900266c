using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.World;

/// <summary>The area in which a drag turns the camera and a seeker's tap is a hit.</summary>
public sealed class TouchCompoment : Component, IPressTarget, IDragTarget
{
    /// <summary>The row of the sensitivity table that holds the turn factors.</summary>
    public const int SensitivityRow = 2;

    private const float ReferenceWidth = 1920;
    private const float LongestTapSlide = 10;
    private const float SecondsBetweenHits = 0.5f;

    /// <summary>The value of the look axes by which the tutorial knows that the view has been turned.</summary>
    private const float TurnedSignal = 0.001f;

    /// <summary>The size of the bottom-right corner, home of the skill buttons, on a screen of the reference width.</summary>
    public Vector2 nohitRect = new(572, 353);

    private Vector2 pressPoint;
    private Vector2 tempNoEditor;
    private float timer;

    public DragInfo draginfo { get; private set; }

    /// <summary>A drag in pixels as a share of the screen, whose size can change at any time.</summary>
    public static Vector2 SetTouchData(Vector2 pixels) => pixels / Screen.Size;

    public static bool HitValid(PointerEvent pointer) => pointer.PressedObject is not null;

    public static bool IsCanHit() => EntityManager.NetobjMainPlayer is { EntityDead: false, Captors: true } && PlayerEntity.IsHuntOn;

    /// <summary>
    /// The frame in which this area last took a press. A press that a button, a card or a dialog took is theirs, even when
    /// the click has already put them away by the time the frame's world code looks at the touch.
    /// </summary>
    public long PressFrame { get; private set; } = -1;

    /// <summary>
    /// The frame and the point of the last release that ended a tap: let go where it was pressed, in both directions, so that
    /// the start of a drag, up and down or to the side, is never taken for one.
    /// </summary>
    public (long Frame, Vector2 Point) LastTap { get; private set; } = (-1, default);

    public bool _IsInNotHitRect(Vector2 point)
    {
        var corner = nohitRect * (Screen.Width / ReferenceWidth);
        return point.X >= Screen.Width - corner.X && point.X <= Screen.Width && point.Y >= 0 && point.Y <= corner.Y;
    }

    public void SetSensitivity()
    {
        if (ConfigManager.GetCustomParam<SensitivityCfgLoader>()?.GetValue(SensitivityRow) is { } cfg)
        {
            var change = (GameParamManager.GetSensitivity() - 1) * cfg.Multiple;
            draginfo = new DragInfo(cfg.XLockDrag, cfg.YLockDrag, cfg.XNoLockDrag + change, cfg.YNoLockDrag + change);
        }
    }

    /// <summary>Turns whichever camera the main player has by a drag, given as a share of the screen.</summary>
    public void SetInputPraram(Vector2 drag)
    {
        if (EntityManager.NetobjMainPlayer is not { } player)
        {
            return;
        }

        var (xlock, ylock, xnolock, ynolock) = draginfo;
        var isLocked = player.GetCompoment<PlayerInputCompoment>() is { isLock: true };
        (CameraModule? camera, float pitch, float yaw) = player.CurCameraCompoment switch
        {
            CameraCompomentType.Hider when isLocked => (player.GetCompoment<CameraCompoment>(), xlock, ylock),
            CameraCompomentType.Hider => (player.GetCompoment<CameraCompoment>(), xnolock, xnolock),
            CameraCompomentType.Captors => (player.GetCompoment<ThridCamearComponent>(), xnolock, ynolock),
            CameraCompomentType.Free => (player.GetCompoment<CameraCompoment_Two>(), xlock, ylock),
            CameraCompomentType.Die => (player.GetCompoment<DieCameraCompoment>(), xlock, ylock),
            _ => default((CameraModule?, float, float)),
        };
        camera?.SetXYAngle(-drag.Y * pitch, drag.X * yaw);

        if (NetworkObjectManager.IsGuideScene)
        {
            InputManager.UpdateAxis(InputManager.skillHorizontalAxisName, TurnedSignal);
            InputManager.UpdateAxis(InputManager.skillVerticalAxisName, TurnedSignal);
        }
    }

    public void OnPress(PointerEvent pointer)
    {
        (pressPoint, PressFrame) = (pointer.Position, Clock.FrameCount);
        GameParamManager.CancelHook();
    }

    /// <summary>
    /// A drag is known only once the pointer has gone a few pixels from the press, and a fast one may get there in a single
    /// step; counting from the press rather than from that point turns the view by the whole of the drag, however it came.
    /// </summary>
    public void OnDragStart(PointerEvent pointer) => tempNoEditor = pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        SetInputPraram(SetTouchData(pointer.Position - tempNoEditor));
        tempNoEditor = pointer.Position;
        GameParamManager.CancelHook();
    }

    public void OnDragEnd(PointerEvent pointer) => tempNoEditor = Vector2.Zero;

    public void OnRelease(PointerEvent pointer)
    {
        GameParamManager.CancelHook();
        var isTap = MathF.Abs(pointer.Position.X - pressPoint.X) <= LongestTapSlide && HitValid(pointer);
        if (isTap && MathF.Abs(pointer.Position.Y - pressPoint.Y) <= LongestTapSlide)
        {
            LastTap = (Clock.FrameCount, pointer.Position);
        }

        if (isTap && IsCanHit() && !_IsInNotHitRect(pointer.Position) && timer > SecondsBetweenHits
            && EntityManager.NetobjMainPlayer?.GetCompoment<PlayerInputCompoment>() is { } input)
        {
            (input.isHit, input.HitVector, timer) = (true, pointer.Position, 0);
        }

        pressPoint = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        EventSystemManager.RegisterEvent(EventSystemEnums.SetSensivity, OnSensitivityChanged);
        SetSensitivity();
    }

    protected override void OnFrame() => timer += Clock.DeltaTime;

    protected override void OnDestroyed() => EventSystemManager.UnregisterEvent(EventSystemEnums.SetSensivity, OnSensitivityChanged);

    private void OnSensitivityChanged(EventSystemEnums eventType, NetworkParam? args) => SetSensitivity();
}
