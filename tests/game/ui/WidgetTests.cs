/*
 * Checks interface widgets frame by frame on a virtual clock. A frame lasts a thirtieth of a
 * second unless the game sets a frame rate cap, and the frame counts here rely on that: 15 steps
 * make half a second. Most tests place a widget on a fresh Canvas1080 page, start it, step, and
 * compare its visible state; the last uses a PresentationHost. Where order matters, callbacks
 * append to a list that is compared as a whole.
 */
using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests;

/// <summary>Countdowns, tweens, rolling numbers and emoji, on the frame clock.</summary>
public class WidgetTests
{
    [Scenario]
    public void ACountdownTicksWholeSecondsAndEndsAfterItsLastTick()
    {
        using var page = new Canvas1080();
        var (timer, text, fill) = Timer(page);
        // Play writes the text at once, without a frame. Seconds are not padded, so 65 reads 1:5,
        // and below a minute the minutes read 00. The last round leaves the S_t format set, which
        // the countdown below goes on using.
        foreach (var (seconds, format, shown) in new[] { (65f, TimeShowType.M_t, "1:5"), (5, TimeShowType.M_t, "00:5"), (10, TimeShowType.S_t, "10") })
        {
            timer.timeshow_type = format;
            timer.SetTotalTime(seconds, null, null, null, null, 1);
            timer.Play();
            Assert.Equal(shown, text.Value);
        }

        List<string> heard = [];
        // The tick callback reads the label, so the expected lines also prove that the text is
        // written before the callback runs.
        timer.SetTotalTime(2.7f, () => heard.Add("start"), () => heard.Add($"finish {fill.FillAmount:0.0}"), null, () => heard.Add(text.Value), 1);
        timer.AddTimeAction(1.5f, () => heard.Add($"action {timer.TempTime:0.0}"));
        timer.Play();
        page.WaitUntil(() => !timer.IsPlay, seconds: 3);
        // The action set for 1.5 runs when TempTime reads 1.2; together they make the 2.7 total.
        // The finish comes while the fill still stands at about 0.3, and only afterwards is the
        // text cleared and the image hidden.
        Assert.Equal(["start", "2.7", "action 1.2", "1", "finish 0.3"], heard);
        Assert.Equal(("", false), (text.Value, fill.SceneObject.ActiveSelf));

        var child = new TimerCompoment();
        page.Box("Child", default, new Vector2(10), child);
        (timer.childTimer, child.TotalTime) = (child, 4);
        timer.SetTotalTime(3, null, () => heard.Add("forgotten"), null, null, 1);
        timer.Play();
        Assert.Equal((true, 4), (child.IsPlay, child.InternalTime));
        // Zero stops parent and child without calling the finish callback; the 4 seconds that
        // follow would have outlasted the parent's 3.
        timer.Zero();
        page.Run(4);
        Assert.DoesNotContain("forgotten", heard);
        Assert.False(timer.IsPlay || child.IsPlay);

        // A looping timer starts over instead of finishing: 3.1 seconds cover three rounds of 1
        // second, and the finish callback stays silent.
        timer.IsLoop = true;
        timer.SetTotalTime(1, null, () => heard.Add("looped out"), null, null, 1);
        timer.Play();
        page.Run(3.1f);
        Assert.True(timer.IsPlay);
        Assert.DoesNotContain("looped out", heard);
    }

    [Scenario]
    public void AThreePointTweenPassesThroughItsMiddleEvenWhenThatIsAnEnd()
    {
        using var page = new Canvas1080();
        var group = new CanvasGroup();
        var tween = new SimpleTween
        {
            alphas = [0, 1, 0],
            alphaCurve = Curve.Linear(1),
            positions = [Vector2.Zero, Vector2.Zero, new(100, 0)],
            positionCurve = Curve.Linear(1),
        };
        var rect = page.Box("Bubble", default, new Vector2(100), group, tween);
        List<string> heard = [];
        tween.OnBegin += () => heard.Add("begin");
        tween.onFinish += () => heard.Add("finish");

        tween.Play();
        // Half of the one-second curve has passed. Alpha is at its middle value of 1, while the
        // position, whose middle equals its start, has covered a quarter of the way: 25, neither 0
        // nor the 50 of a straight line.
        page.Step(15);
        Assert.Equal(1, group.Alpha, 0.001f);
        Assert.Equal(new Vector2(25, 0), rect.AnchoredPosition);

        tween.Pause();
        // Paused frames do not count, so the 15 before and the 15 after make up the full second.
        // Resuming raises no second begin.
        page.Step(10);
        tween.Connitue();
        page.Step(15);
        Assert.Equal(new Vector2(100, 0), rect.AnchoredPosition);
        page.Step(2);
        Assert.Equal((0, false), (group.Alpha, tween.IsRun));
        Assert.Equal(["begin", "finish"], heard);

        tween.loop = true;
        tween.ReversePlay();
        // At one second a round, 2.5 seconds begin three rounds, at 0, 1 and 2. A looping tween
        // raises begin for each round and no finish.
        page.Run(2.5f);
        Assert.Equal(["begin", "finish", "begin", "begin", "begin"], heard);
    }

    [Scenario]
    public void ASlowTweenTakesItsCurveTimesItsVelocityAndAResetShowsItsFirstAlpha()
    {
        using var page = new Canvas1080();
        var group = new CanvasGroup();
        var tween = new SimpleTween { alphas = [0.2f, 1], alphaCurve = Curve.Linear(0.5f), velocity = 2 };
        page.Box("Hint", default, new Vector2(100), group, tween);
        var frames = 0;
        tween.Play();
        for (; tween.IsRun; frames++)
        {
            page.Step();
        }

        // Velocity lengthens the tween: 0.5 seconds times 2 is one second, or 30 frames, with up
        // to two to spare for noticing the end.
        Assert.InRange(frames, 30, 32);
        Assert.Equal(1, group.Alpha);
        tween.Reset();
        Assert.Equal(0.2f, group.Alpha);

        tween.ReversePlay();
        page.Step(40);
        // A reverse run ends on the first alpha and clears its own reverse flag, so a later Play
        // is not left reversed.
        Assert.Equal((0.2f, false), (group.Alpha, tween.reverse));
    }

    [Scenario]
    public void ACounterRollsByFivesThenByOnesAndDownByOnes()
    {
        using var page = new Canvas1080();
        var label = new Text();
        var counter = new NumericalGrowComponent { target_text = label };
        page.Box("Counter", default, new Vector2(100), label, counter);
        // From 20 to 33 the counter adds 5 while at least 5 are missing: 25, 30, then 31, 32, 33.
        // From 98 to 104 it is 103, then 104. The downward cases go by ones.
        foreach (var (from, to, steps) in new[] { (20, 33, "25 30 31 32 33"), (98, 104, "103 104"), (21, 18, "20 19 18"), (10, 8, "9 8") })
        {
            // The label has to be set first, because the counter starts from the number it shows.
            label.Value = $"{from}";
            counter.SetTargetValue(to);
            List<string> shown = [];
            for (var frame = 0; frame < 8; frame++)
            {
                page.Step();
                // Repeats are skipped, so the frames left over after reaching the target add
                // nothing. The starting number is missing because the first look comes after a
                // frame.
                if (shown is [] || shown[^1] != label.Value)
                {
                    shown.Add(label.Value);
                }
            }

            Assert.Equal(steps, string.Join(' ', shown));
        }

        // The last case ended at 8, so this target is already reached and the counter must leave
        // the label alone, even when other code changes it.
        counter.SetTargetValue(8);
        label.Value = "3";
        page.Step(3);
        Assert.Equal("3", label.Value);
    }

    [Scenario]
    public void EmojiAreDrawnInTheirCellsWhereverTheLabelStands()
    {
        using var page = new Canvas1080();
        // The pixels can stay blank because the test looks at texture coordinates, not colours.
        var atlas = Texture.FromPixels("Emoji", 2, 2, [default, default, default, default]);
        var description = new TextAsset("Cells", "Name\tKey\tFrames\tX\tY\tSize\nSmile\t.07.\t1\t0.25\t0.5\t0.25\n");
        var label = new EmojiRichText { m_emojiTextAsset = description, InlineAtlas = atlas, FontSize = 40, maxPreferredWidth = 1000 };
        var rect = page.Box("Line", new Vector2(400, 300), new Vector2(600, 60), label);
        // Only .07. is a key in the table, and it occurs three times; .7. and .99. have to remain
        // ordinary text.
        label.Value = "ab.07.cd .7. .99..07..07.";
        var picture = new DrawList();

        // Covers a whole position, a fractional one, and a screen 1367 wide, whose height is cut
        // by integer division to 768.
        foreach (var (place, width) in new[] { (new Vector2(400, 300), 1920), (new Vector2(400.37f, 300.61f), 1920), (new Vector2(911.5f, 77.25f), 1367) })
        {
            Screen.Resize(width, 1080 * width / 1920);
            rect.AnchoredPosition = place;
            page.Step();
            picture.Capture();
            // A second texture coordinate other than default marks the emoji corners, four for
            // each emoji.
            var cells = picture.Interface.Vertices.ToArray().Where(vertex => vertex.Uv1 != default).Select(vertex => vertex.Uv1).ToArray();
            Assert.Equal(3 * 4, cells.Length);
            // The cell spans 0.25 to 0.5 across. Each corner must lie at least a 64th of the cell
            // inside it, or neighbouring cells could bleed in; 0.0001 allows for rounding.
            Assert.All(cells, corner => Assert.InRange(corner.X, 0.25f + (0.25f / 64), 0.5f - (0.25f / 64) + 0.0001f));
        }

        // Each emoji leaves an object replacement character in the shown text, which is removed
        // before comparing.
        Assert.Equal("abcd .7. .99.", label.ShownText.Replace("\uFFFC", ""));
        Assert.True(label.PreferredWidth <= 1000);
    }

    [Scenario]
    public void RewardCoinsBurstOneByOneThenFlyToTheCounterThatRollsUp()
    {
        using var page = new Canvas1080();
        var start = page.Box("Start", new Vector2(300, 300), new Vector2(100));
        start.SceneObject.AddChild("Coin", new RectTransform { SizeDelta = new Vector2(40) });
        // ToArray creates the five coins once; enumerating a lazy query again would add more.
        var copies = Enumerable.Range(1, 5).Select(i =>
        {
            var copy = start.SceneObject.AddChild($"Coin{i}", new RectTransform { SizeDelta = new Vector2(40) });
            copy.SetActive(false);
            return copy.AddComponent<UIMoveComponent>();
        }).ToArray();
        var label = new Text { Value = "20" };
        var counter = new NumericalGrowComponent { target_text = label };
        var purse = page.Box("Purse", new Vector2(1500, 900), new Vector2(200, 80), label, counter);
        var burst = page.Box("Burst", default, new Vector2(10), new UIAnimationComponent
        {
            start = start.SceneObject,
            target = purse.SceneObject,
            numericalGrowComponent = counter,
        }).GetComponent<UIAnimationComponent>()!;

        List<string> seen = [];
        // Records one string per frame, with an o for each visible coin, and is attached before
        // the start so that no frame is missed.
        page.FrameEnded += () => seen.Add(string.Concat(copies.Select(copy => copy.SceneObject.ActiveSelf ? "o" : ".")));
        burst.StartAnim(33);
        page.Run(2);

        // Finds the first frame with one coin visible, then two, up to five; neighbours must be
        // one or two frames apart.
        var shown = Enumerable.Range(1, 5).Select(n => seen.FindIndex(frame => frame.Count(c => c == 'o') == n)).ToArray();
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 2));
        // The search starts once all five are out, since an earlier dot may mean a coin not yet
        // launched. Coins vanish from the last to the first, 5 to 7 frames apart.
        var gone = new[] { 4, 3, 2, 1, 0 }.Select(i => seen.FindIndex(shown[4], frame => frame[i] == '.')).ToArray();
        Assert.All(gone.Zip(gone.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 5, 7));
        Assert.Equal("33", label.Value);
    }

    [Scenario]
    public void ASwitchIsYesOnlyAtItsStartAndAnElementCanSoundAsItIsShown()
    {
        using var host = new PresentationHost();
        var bar = new Scrollbar();
        var toggle = new CutomSliderComponet();
        new SceneObject("Switch", new RectTransform()).Add(bar).SceneObject.Add(toggle);
        host.Step();
        Assert.True(toggle.IsYes);
        toggle.SetScrollValue(0.5f);
        Assert.False(toggle.IsYes);
        toggle.YesClick(TriggerEventType.PointerClick, toggle.SceneObject);
        Assert.True(toggle.IsYes);

        PanelManager.CreateInstance();
        // Silence beforehand shows that the sound found below comes from the new element, which
        // plays as it is added, without a frame.
        Assert.Null(AudioManager.Find(SoundIds.ButtonClick));
        new SceneObject("Loud").Add(new UIAudio { Immediately = true, audioId = SoundIds.ButtonClick });
        Assert.NotNull(AudioManager.Find(SoundIds.ButtonClick));
    }

    /// <summary>
    /// Puts the digits, the shade and the timer on separate objects, so hiding the image at the end
    /// does not switch off the timer.
    /// </summary>
    private static (TimerCompoment Timer, Text Text, Image Fill) Timer(Canvas1080 page)
    {
        var (text, fill) = (new Text(), new Image());
        page.Box("Digits", default, new Vector2(100), text);
        page.Box("Shade", default, new Vector2(100), fill);
        var timer = new TimerCompoment { coolText = text, coolImage = fill };
        page.Box("Timer", default, new Vector2(100), timer);
        return (timer, text, fill);
    }
}
