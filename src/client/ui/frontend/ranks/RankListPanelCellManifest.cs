using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="RankListPanelCell"/>; a row shows either the win-rate or the cup columns.</summary>
public sealed class RankListPanelCellManifest
{
    public required Text num;
    public required Text name;
    public required Text winnum;
    public required Text winrate;
    public required Text totalcup;
    public required Text averagecup;
    public required Text totalnum;
    public required SImage icon;
}
