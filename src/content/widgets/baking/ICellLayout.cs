using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Content.Widgets;

/// <summary>The layout of a list's rows.</summary>
public interface ICellLayout
{
    /// <summary>Builds the hidden template of a cell. What it needs from the panel round it is added to the wiring.</summary>
    LoopViewPoolCell Assemble(Workshop workshop, List<Action> wiring);
}
