using System.Collections;
using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Framework;

/// <summary>Bursts coins round a point and sends them, one after another, to a counter that then rolls to its new value.</summary>
public sealed class UIAnimationComponent : Component
{
    private static readonly Wait BetweenAppearances = Wait.Seconds(0.05f);

    /// <summary>The burst's place. Its first child only gives the size; the five after it fly.</summary>
    public SceneObject start = null!;
    public SceneObject target = null!;

    /// <summary>The seconds between two launches.</summary>
    public float internaltime = 0.2f;
    public NumericalGrowComponent? numericalGrowComponent;

    private Vector2[] poslist = [];
    private int target_value;

    /// <param name="addnum">The value that the counter ends on.</param>
    public void StartAnim(int addnum)
    {
        target_value = addnum;
        StartRoutine(BurstAndLaunch());
    }

    /// <summary>The counter's value changed while the coins are on their way: they roll it to the new one.</summary>
    public void Retarget(int value) => target_value = value;

    protected override void OnCreate()
    {
        var half = ((RectTransform)start.Transform.GetChild(0)).Size / 2;
        poslist = [new(-half.X, 0), new(half.X, 0), new(0, -half.Y), new(0, half.Y), Vector2.Zero];
    }

    private IEnumerator BurstAndLaunch()
    {
        for (var i = 0; i < poslist.Length; i++)
        {
            var coin = start.Transform.GetChild(i + 1);
            coin.LocalPosition = new Vector3(poslist[i], 0);
            coin.SceneObject.SetActive(true);
            yield return BetweenAppearances;
        }

        var betweenLaunches = Wait.Seconds(internaltime);
        for (var i = start.Transform.ChildCount - 1; i > 0; i--)
        {
            yield return betweenLaunches;
            start.Transform.GetChild(i).GetComponent<UIMoveComponent>()?.SetTarget(target, End);
        }
    }

    private void End()
    {
        numericalGrowComponent?.SetTargetValue(target_value);
        AudioManager.PlayAudio((int)GameAuidoType.SenceBornProp_Coin, PanelManager.uiCamera?.Transform ?? Transform);
    }
}
