/*
 * Shows and puts away the lesson's small bubble, big card, tip line and drag prompts, and takes
 * the player's clicks. A bubble is described by one string of fields split on semicolons: arrow,
 * text and position are set from it, the stick is reset, and only then does a tween open the
 * bubble. It either flashes and shrinks by itself or stays until CloseInteractionHint. Click
 * handlers set flags such as isnextstep, which the step conditions read and the closing methods
 * clear, so that one step's click does not complete the next.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

public sealed partial class NewGuidePanel
{
    private const string LockTarget = "lock";
    private const string Effect2 = "effect2";
    private const string Effect3 = "effect3";

    /// <summary>The room left between a down arrow's tip and the widget that it points at, in layout units.</summary>
    private const float ArrowGap = 8;

    /// <summary>
    /// Local position of the arrow inside the bubble. ArrowAbove works back from this value, so
    /// moving the arrow also changes the offsets which that method returns.
    /// </summary>
    private static readonly Vector3 DownArrow = new(-184, 30, 0);
    private static readonly Vector3 UpArrow = new(-184, -19, 0);
    private static readonly Wait ShortFlash = Wait.Seconds(1);
    private static readonly Wait LockFlash = Wait.Seconds(3);

    /// <summary>
    /// Remembered by MarkTarget so that CloseInteractionHint can switch the marker off without a
    /// name to look it up by.
    /// </summary>
    private SceneObject? m_effect3;
    private SceneObject? m_go;

    /// <summary>A bubble beside a widget of the overlay: sprite;text;widget path;x,y and, for one that waits, a sure-button flag.</summary>
    public void ShowSmallHint(string argument)
    {
        // Four fields give a bubble that flashes and five one that stays open. Fewer do nothing;
        // more prepare the bubble without opening it. A semicolon inside a field would shift the
        // fields after it.
        var fields = argument.Split(';');
        if (fields.Length < 4)
        {
            return;
        }

        PointArrow(fields[0]);
        var offset = Offset(fields[3]);
        SetText(manifest.smallmsg, Text(fields[1]));
        // The widget's centre is taken in the space of the bubble's parent, because LocalPosition
        // is relative to that parent. If the widget is not found, the bubble still opens, at the
        // place where it last stood.
        if (cacheTransform.Find(fields[2]) is RectTransform target && manifest.smllhint.Parent is { } space)
        {
            manifest.smllhint.LocalPosition = new Vector3(target.BoundsIn(space).Center + offset, 0);
        }

        ResetSwith();
        if (fields.Length == 5)
        {
            OpenInteractionHint(fields[4]);
        }
        else if (fields.Length == 4)
        {
            StartRoutine(FlashSmallHint(fields[2] == LockTarget ? LockFlash : ShortFlash));
        }
    }

    /// <summary>
    /// The offset, as "x,y", by which a bubble placed on a widget of the overlay brings the tip of its down arrow just above
    /// that widget's top edge, from the widget's own rectangle as it is laid out now; "0,0" when there is no such widget.
    /// </summary>
    public string ArrowAbove(string childPath)
    {
        if (cacheTransform.Find(childPath) is not RectTransform target || manifest.smllhint.Parent is not { } space
            || manifest.smllhint.ChildCount == 0 || manifest.smllhint.GetChild(0) is not RectTransform arrow)
        {
            return "0,0";
        }

        // For a widget 60 high and an arrow 20 high, lift is 30 + 10 + 8 = 48 and the result is
        // "184,18". The bubble then sits at the widget's centre plus (184, 18), and its arrow, at
        // (-184, 30) from there, lands 48 straight above that centre. This holds only for a sprite
        // that PointArrow places at DownArrow.
        var lift = (target.BoundsIn(space).Height / 2) + (arrow.Size.Y / 2) + ArrowGap;
        // The invariant culture keeps a decimal comma out of the string, which Offset would take
        // for a third part and answer with zero.
        return string.Create(CultureInfo.InvariantCulture, $"{-DownArrow.X},{lift - DownArrow.Y}");
    }

    public void ShowSmallHintAndHp(string argument)
    {
        SetActive(manifest.hptra, true);
        ShowSmallHint(argument);
    }

    /// <summary>A bubble that follows a thing of the scene: sprite;text;object;x,y and, to open it, a sure-button flag.</summary>
    public void ShowSmallHintByEntity(string argument)
    {
        var fields = argument.Split(';');
        if (fields.Length < 4)
        {
            return;
        }

        PointArrow(fields[0]);
        // The arrow has already been changed here, so a missing target leaves the new arrow beside
        // the old text, and nothing is opened.
        if (SceneObject.Find(fields[2]) is not { } target)
        {
            Log.Error("targetisnull");
            return;
        }

        MarkTarget(target);
        SetText(manifest.smallmsg, Text(fields[1]));
        if (manifest.smllhint.GetComponent<UIFollowTarget>() is { } follow)
        {
            follow.offsetPosition = Offset(fields[3]);
            follow.FollowTransform(target.Transform);
        }

        ResetSwith();
        if (fields.Length == 5)
        {
            OpenInteractionHint(fields[4]);
        }
    }

    public void CloseInteractionHint(string argument = "")
    {
        // Both flags are cleared so that IsNextStep and CameraClick wait for a new click in a
        // later step.
        isnextstep = iscameraclick = false;
        manifest.smllhint.GetComponent<UIFollowTarget>()?.UnFollowTransform();
        if (m_effect3 is { ActiveSelf: true } marker)
        {
            marker.SetActive(false);
        }

        smallTween?.ReversePlay();
    }

    public void ShowBigHint(string key)
    {
        SetText(manifest.bigmsg, Text(key));
        ResetSwith();
        StartRoutine(OpenBigHint());
    }

    public void ShowTips(string key)
    {
        SetActive(manifest.tip, true);
        SetText(manifest.tip, Text(key));
        // Forgets an earlier hit and disarms the chair check, so taps count again only after
        // IsHitHider has been asked.
        ishit = startCheck = false;
    }

    public void ShowBigHintAndTips(string argument)
    {
        if (argument.Split(';') is [var big, var tip])
        {
            ShowBigHint(big);
            ShowTips(tip);
        }
    }

    public void HideTips(string argument = "") => SetActive(manifest.tip, false);

    /// <summary>Puts away a drag prompt once the player has done what it asks.</summary>
    public void HideDragPrompt(bool move) => SetActive(move ? manifest.leftdrag : manifest.rightdrag, false);

    public void HideBigHInt()
    {
        StartRoutine(CloseBigHint());
        // The flags are cleared at once, while the card waits a frame before it starts to close.
        isclick = isnextstep = false;
    }

    public void HideBigHintAndTips()
    {
        HideTips();
        HideBigHInt();
    }

    /// <summary>The stick's knob goes home and no virtual axis is left pushed.</summary>
    public void ResetSwith()
    {
        manifest.leftpoint.AnchoredPosition = manifest.leftjoy.AnchoredPosition;
        // IsMove, IsRotate and the left and right turn tests read these axes; a push left over
        // from before the hint would otherwise answer them.
        InputManager.UpdateAxis(InputManager.horizontalAxisName, 0);
        InputManager.UpdateAxis(InputManager.verticalAxisName, 0);
        InputManager.UpdateAxis(InputManager.skillHorizontalAxisName, 0);
        InputManager.UpdateAxis(InputManager.skillVerticalAxisName, 0);
    }

    [Bindable]
    public void BtnClick(TriggerEventType kind, SceneObject control) => isclick = true;

    [Bindable]
    public void NextStepClick(TriggerEventType kind, SceneObject control) => isnextstep = true;

    [Bindable]
    public void ChangeThridCamera(TriggerEventType kind, SceneObject control)
    {
        // Set even when there is no input component to switch, so the step that waits on
        // CameraClick can still end.
        iscameraclick = true;
        if (inputCompoment is not null)
        {
            inputCompoment.isThirdCam = !inputCompoment.isThirdCam;
        }
    }

    [Bindable]
    public void SkipGuideClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.steptra, true);

    [Bindable]
    public void CancelClick(TriggerEventType kind, SceneObject control) => SetActive(manifest.steptra, false);

    /// <summary>Confirming the skip is the lesson's business, which listens to the same button.</summary>
    [Bindable]
    public void SureClick(TriggerEventType kind, SceneObject control)
    {
    }

    /// <summary>
    /// "12,-4.5" gives (12, -4.5). A part that is not a number, or any count of parts other than
    /// two, gives zero, which leaves the bubble centred on its target.
    /// </summary>
    private static Vector2 Offset(string field) => field.Split(',') is [var x, var y]
        && float.TryParse(x, NumberStyles.Float, CultureInfo.InvariantCulture, out var dx)
        && float.TryParse(y, NumberStyles.Float, CultureInfo.InvariantCulture, out var dy)
        ? new Vector2(dx, dy) : Vector2.Zero;

    private void PointArrow(string sprite)
    {
        if (manifest.smllhint.ChildCount > 0)
        {
            var arrow = manifest.smllhint.GetChild(0);
            // The match is case-sensitive and "down" is tried first. A sprite name with neither
            // word leaves the arrow where the previous hint put it.
            if (sprite.Contains("down", StringComparison.Ordinal))
            {
                arrow.LocalPosition = DownArrow;
            }
            else if (sprite.Contains("up", StringComparison.Ordinal))
            {
                arrow.LocalPosition = UpArrow;
            }
        }

        m_simg?.SetSpriteName(sprite);
    }

    private void MarkTarget(SceneObject target)
    {
        switch (target.Name)
        {
            case Effect2:
                m_go = target;
                ShowFirstChild(target);
                break;
            case Effect3:
                m_effect3 = target;
                ShowFirstChild(target);
                break;
            default:
                // Any other target gets no marker of its own; its parent is outlined instead, and
                // only if that parent bears the chair's name.
                if (target.Transform.Parent is { Name: ChairName } chair)
                {
                    AddOutLine(chair);
                }

                break;
        }
    }

    private static void ShowFirstChild(SceneObject target)
    {
        if (target.Transform.ChildCount > 0)
        {
            target.Transform.GetChild(0).SceneObject.SetActive(true);
        }
    }

    private void OpenInteractionHint(string sureFlag)
    {
        SetActive(manifest.smllhint, true);
        smallTween?.Play();
        // "1" shows the sure button; "0", an empty field or text that is not a whole number hides
        // it.
        SetActive(manifest.surebtn, int.TryParse(sureFlag, NumberStyles.Integer, CultureInfo.InvariantCulture, out var flag) && flag != 0);
    }

    private IEnumerator FlashSmallHint(Wait shown)
    {
        SetActive(manifest.smllhint, true);
        smallTween?.Play();
        yield return shown;
        smallTween?.ReversePlay();
    }

    private IEnumerator OpenBigHint()
    {
        yield return null;
        if (bigTween is null)
        {
            yield break;
        }

        SetActive(manifest.bighint, true);
        // The drag prompts make way for the card, and CloseBigHint brings them back.
        SetActive(manifest.leftdrag, false);
        SetActive(manifest.rightdrag, false);
        bigTween.Play();
        alphaTween?.Play();
    }

    /// <summary>The card shrinks away and both drag prompts come back, to remind the player how to walk and look.</summary>
    private IEnumerator CloseBigHint()
    {
        yield return null;
        // Without the tween OpenBigHint never hid the prompts, so there is nothing to restore.
        if (bigTween is null)
        {
            yield break;
        }

        bigTween.ReversePlay();
        alphaTween?.ReversePlay();
        SetActive(manifest.leftdrag, true);
        SetActive(manifest.rightdrag, true);
    }
}
