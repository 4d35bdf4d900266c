/*
 * Shows one seeker and keeps the row behind the texts, from which the add-friend click learns whom
 * to ask.
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A seeker's row of the scoreboard: name and level, catches and state.</summary>
public sealed class GameLeftCell : LoopViewPoolCell<GameLeftCellManifest>
{
    private GameInfo? info;

    public GameInfo? GetInfo() => info;

    public void SetInfo(GameInfo row, string stateText)
    {
        // This is the panel's own row object, not a copy, so its later changes show through
        // GetInfo.
        info = row;
        UIDesignBasic.SetText(manifest.name, RowNames.WithLevel(row.name, row.level));
        UIDesignBasic.SetText(manifest.num, row.num);
        UIDesignBasic.SetText(manifest.state, stateText);
    }

    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.name, "");
        UIDesignBasic.SetText(manifest.num, "");
        UIDesignBasic.SetText(manifest.state, "");
        info = null;
    }
}
