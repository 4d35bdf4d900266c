using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Rolls the whole number in a label to a new value: upwards in steps, downwards one at a time.</summary>
public sealed class NumericalGrowComponent : Component
{
    public Text target_text = null!;

    /// <summary>The least time between two steps.</summary>
    public float totalTime = 0.001f;

    /// <summary>What a step adds while more than that is left to roll.</summary>
    public int step = 5;

    private int shownValue;
    private int target_value;

    /// <summary>The difference that is left to roll.</summary>
    private int offect_value;
    private float timer;

    /// <summary>Rolls from the number now shown. Setting the last target again does nothing.</summary>
    public void SetTargetValue(int value)
    {
        if (value != target_value)
        {
            InitInfo();
            (target_value, offect_value, timer) = (value, value - shownValue, 0);
        }
    }

    /// <summary>Reads the label again, after someone else has written to it.</summary>
    public void InitInfo() => shownValue = GameConvert.IntConvert(target_text.Value);

    protected override void OnFrame()
    {
        if (offect_value == 0 || (timer += Clock.DeltaTime) <= totalTime)
        {
            return;
        }

        var change = offect_value > step ? step : Math.Sign(offect_value);
        shownValue += change;
        offect_value -= change;
        timer = 0;
        UIDesignBasic.SetText(target_text, shownValue);
    }
}
