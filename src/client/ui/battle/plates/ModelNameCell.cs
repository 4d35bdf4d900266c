/*
 * Fills and clears one pooled name plate for ModelTopPanel, which calls Reset on a fetched cell
 * before it sets the player, the text and the follow target. Reset has to come first, since it
 * wipes the player and the name.
 */
using System.Collections;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Battle;

/// <summary>One name plate over a player: its level and name in the player's name colour, with a flash when it is hit.</summary>
public sealed class ModelNameCell : LoopViewPoolCell<ModelNameCellManifest>
{
    private static readonly Wait FlashLength = Wait.Seconds(0.5f);

    public UIFollowTarget? target { get; private set; }

    public BasicEntity? m_entity { get; set; }

    public int m_maxhp { get; private set; }

    public override void Reset()
    {
        base.Reset();
        m_entity = null;
        UIDesignBasic.SetText(manifest.name, "");
        UIDesignBasic.SetActive(manifest.dodgeTra, false);
        UIDesignBasic.SetActive(manifest.hint, false);
        // Counts down so that the indices still to visit stay valid if a destroyed child leaves
        // the list at once.
        for (var i = manifest.heart.ChildCount - 1; i >= 0; i--)
        {
            manifest.heart.GetChild(i).SceneObject.Destroy();
        }

        m_maxhp = 0;
    }

    public void SetColor(string text, string color) => UIDesignBasic.SetText(manifest.name, $"<color={color}>{text}</color>");

    /// <summary>
    /// Starts a routine and returns at once; the hint goes off again half a second later.
    /// </summary>
    public void ShowHint() => StartRoutine(Flash());

    protected override void Init() => target = cacheTransform.GetComponent<UIFollowTarget>();

    private IEnumerator Flash()
    {
        UIDesignBasic.SetActive(manifest.hint, true);
        yield return FlashLength;
        UIDesignBasic.SetActive(manifest.hint, false);
    }
}
