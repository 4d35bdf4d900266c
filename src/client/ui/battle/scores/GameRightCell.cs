/*
 * Shows one hider and keeps the row behind the texts for the add-friend click; a time of 75 reads
 * "75s".
 */
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A hider's row of the scoreboard: name and level, time alive and state.</summary>
public sealed class GameRightCell : LoopViewPoolCell<GameRightCellManifest>
{
    private GameInfo? info;

    public GameInfo? GetInfo() => info;

    public void SetInfo(GameInfo row, string stateText)
    {
        info = row;
        UIDesignBasic.SetText(manifest.name, RowNames.WithLevel(row.name, row.level));
        UIDesignBasic.SetText(manifest.time, $"{row.time}s");
        UIDesignBasic.SetText(manifest.state, stateText);
    }

    public override void Reset()
    {
        base.Reset();
        UIDesignBasic.SetText(manifest.name, "");
        UIDesignBasic.SetText(manifest.time, "");
        UIDesignBasic.SetText(manifest.state, "");
        // Dropping the row with the texts keeps a blank cell from offering its former player as a
        // friend.
        info = null;
    }
}
