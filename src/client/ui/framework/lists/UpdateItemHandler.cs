namespace Stillhunt.Client.UI.Framework;

/// <summary>Fills a cell with a row. It must set every widget, since the cell may have shown another row before.</summary>
public delegate void UpdateItemHandler(LoopViewPoolCell cell, int index);
