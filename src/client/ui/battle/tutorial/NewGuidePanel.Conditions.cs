/*
 * Tests whether the player has done what a lesson step asks, going by input axes, distances on the
 * ground plane, or flags that the button and tap handlers set. Many of the tests also switch on
 * the widget they are about, so asking has a visible effect. A target object that cannot be found
 * by name makes its test answer false. The police test goes further: when it succeeds it also
 * carries out the strike and raises the catch event.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewGuidePanel
{
    private const float yiziRange = 6;
    private const float hiderRange = 1;
    private const float hidePointRange = 1;
    private const float MarkReached = 0.2f;
    private const float PoliceReach = 2;

    /// <summary>
    /// Kept from the first successful lookup: a later call with another name still measures to this
    /// object, while a failed lookup is tried again.
    /// </summary>
    private Transform? m_YiZi;
    private Transform? m_hidePoint;
    private bool isNearHidePoint;

    /// <summary>
    /// With no player, distances are measured from the world origin.
    /// </summary>
    private Vector3 PlayerPosition => m_player?.Position ?? Vector3.Zero;

    public bool IsMove(string argument = "")
    {
        SetActive(manifest.leftdrag, true);
        SetActive(manifest.rightdrag, false);
        return InputManager.GetAxis(InputManager.horizontalAxisName) != 0 || InputManager.GetAxis(InputManager.verticalAxisName) != 0;
    }

    public bool IsRotate(string argument = "")
    {
        SetActive(manifest.rightdrag, true);
        return InputManager.GetAxis(InputManager.skillHorizontalAxisName) != 0 || InputManager.GetAxis(InputManager.skillVerticalAxisName) != 0;
    }

    /// <summary>
    /// Only the sign of the axis counts: above 0 here, below 0 in LeftRotate, and an axis at rest
    /// satisfies neither.
    /// </summary>
    public bool RightRotate()
    {
        SetActive(manifest.rightdrag, true);
        SetActive(manifest.right, true);
        return InputManager.GetAxis(InputManager.skillVerticalAxisName) > 0;
    }

    public bool LeftRotate()
    {
        SetActive(manifest.rightdrag, true);
        SetActive(manifest.left, true);
        return InputManager.GetAxis(InputManager.skillVerticalAxisName) < 0;
    }

    /// <summary>True once the player stands on the marker; its ring then goes out.</summary>
    public bool MovePoint(string argument)
    {
        SetActive(manifest.leftdrag, true);
        // The argument must be one name with no semicolon in it. The limit itself fails: 0.1 from
        // the mark passes, 0.2 does not.
        if (argument.Split(';') is not [var name] || SceneObject.Find(name) is not { } mark
            || HorizontalDistance(PlayerPosition, mark.Transform.Position) >= MarkReached)
        {
            return false;
        }

        if (mark.Transform.ChildCount > 0)
        {
            mark.Transform.GetChild(0).SceneObject.SetActive(false);
        }

        return true;
    }

    public bool CanEnterYiZiRange(string objectName)
    {
        m_YiZi ??= SceneObject.Find(objectName)?.Transform;
        if (m_YiZi is null)
        {
            Log.Info("yizi is null");
            return false;
        }

        return HorizontalDistance(PlayerPosition, m_YiZi.Position) < yiziRange;
    }

    public bool CanEnterHiderRange(string objectName)
    {
        // CheckTouchOnChair compares taps with this same m_hide, and the catch effect is placed by
        // it.
        m_hide ??= SceneObject.Find(objectName)?.Transform;
        return m_hide is not null && HorizontalDistance(PlayerPosition, m_hide.Position) < hiderRange;
    }

    /// <summary>pointName;range;markerName: the range is the argument's own, whatever the usual one is.</summary>
    public bool CanEnterHidePoint(string argument)
    {
        if (argument.Split(';') is not [var pointName, var rangeText, var markerName]
            || !float.TryParse(rangeText, NumberStyles.Float, CultureInfo.InvariantCulture, out var range))
        {
            return false;
        }

        if (SceneObject.Find(markerName) is { Transform.ChildCount: > 0 } marker)
        {
            marker.Transform.GetChild(0).SceneObject.SetActive(true);
        }

        m_hidePoint ??= SceneObject.Find(pointName)?.Transform;
        if (m_hidePoint is null)
        {
            return false;
        }

        var distance = HorizontalDistance(PlayerPosition, m_hidePoint.Position);
        // Logged once, at the fixed distance of 1, while the answer uses the argument's range:
        // with "2.5" the test is true at 2 and nothing is logged yet.
        if (distance < hidePointRange && !isNearHidePoint)
        {
            isNearHidePoint = true;
            Log.Info("The player has come near the hiding point");
        }

        return distance < range;
    }

    public bool IsHitHider()
    {
        // Arms CheckTouchOnChair, which ignores taps while this is false; ShowTips disarms it and
        // clears the hit.
        startCheck = true;
        return ishit;
    }

    public bool IsLock()
    {
        SetActive(manifest.locktra, true);
        return islock;
    }

    public bool CameraClick()
    {
        SetActive(manifest.camera, true);
        return iscameraclick;
    }

    public bool IsNextStep() => isnextstep;

    public bool CanNextGuide(string argument = "") => IsFinish;

    /// <summary>True when the police has come within reach of the object; it then stops, strikes and the catch follows.</summary>
    public bool PoliceAttack(string objectName)
    {
        if (SceneObject.Find(objectName) is not { } target)
        {
            Log.Error("target is null");
            return false;
        }

        if (m_entity is not { } police || HorizontalDistance(police.Position, target.Transform.Position) >= PoliceReach)
        {
            return false;
        }

        // Runs on each call that finds the police in reach, so asking again after a true answer
        // repeats the strike and the event.
        police.StopMove();
        police.CrossFade(AttackState);
        EventSystemManager.RaiseEvent(EventSystemEnums.GuideModelCatched);
        return true;
    }
}
