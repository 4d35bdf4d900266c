/*
 * Holds the widgets that SetInfo fills for one player, with the place in the room going to id.
 */
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MatchInfoCell"/>.</summary>
public sealed class MatchInfoCellManifest
{
    public required Text id;
    public required Text name;
    public required Text lv;
    public required SImage icon;
    public required SImage sex;
}
