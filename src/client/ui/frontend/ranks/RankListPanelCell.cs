using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A row of a leaderboard: the rank, the avatar, the name with the level, the matches and the board's two figures.</summary>
public sealed class RankListPanelCell : LoopViewPoolCell<RankListPanelCellManifest>
{
    public override void Reset()
    {
    }

    public void SetWinRate(RankPlayerInfo row)
    {
        SetCommon(row);
        ShowColumns(true);
        UIDesignBasic.SetText(manifest.winnum, row.winnum);
        UIDesignBasic.SetText(manifest.winrate, RankFigures.Text(row.winrate) + "%");
    }

    public void SetCup(RankPlayerInfo row)
    {
        SetCommon(row);
        ShowColumns(false);
        UIDesignBasic.SetText(manifest.totalcup, row.totalcup);
        UIDesignBasic.SetText(manifest.averagecup, RankFigures.Text(row.averagecup));
    }

    private void SetCommon(RankPlayerInfo row)
    {
        UIDesignBasic.SetText(manifest.num, row.top);
        UIDesignBasic.SetText(manifest.name, $"{PlayerText.Shown(row.name)} {GameParamManager.GetFormatLevel(row.level, true)}");
        UIDesignBasic.SetText(manifest.totalnum, row.games);
        UIDesignBasic.SetPhoto(manifest.icon, row.hat);
    }

    /// <summary>The two pairs of figures share their places in the row.</summary>
    private void ShowColumns(bool winRate)
    {
        UIDesignBasic.SetActive(manifest.winnum, winRate);
        UIDesignBasic.SetActive(manifest.winrate, winRate);
        UIDesignBasic.SetActive(manifest.totalcup, !winRate);
        UIDesignBasic.SetActive(manifest.averagecup, !winRate);
    }
}
