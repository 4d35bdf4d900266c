namespace Stillhunt.Client.UI.Framework;

/// <summary>A capped feed of rows that arrive at the end. It follows the newest row unless the player is reading older ones.</summary>
public sealed class LoopScrollComponent : LoopVerticalScrollView
{
    /// <summary>How far the content may reach above the view before an arriving row pushes the top one out.</summary>
    private const float minoffect = 100;

    /// <summary>Tells the feed that one row was appended to the data. The argument makes no difference.</summary>
    public override void Add(int isstart = 0)
    {
        NudgeIfEmpty();
        if (IsEnd && !IsDrag)
        {
            IsChangeTotalCount = true;
            if (OverhangAtStart > minoffect && CellCount > 0)
            {
                ReturnCell(0);
                itemTypeStart++;
            }
        }

        totalCount++;
        ApplyLimit();
    }
}
