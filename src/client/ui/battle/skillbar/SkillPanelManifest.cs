/*
 * Names the widgets of the skill bar; change, speed, pegg and whistle are also searched for a
 * TimerCompoment, without which a press on the last three sends no request.
 */
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="SkillPanel"/>.</summary>
public sealed class SkillPanelManifest
{
    public required Transform cameratra;
    public required Transform change;
    public required Transform speed;
    public required Transform pegg;
    public required Transform whistle;
    public required Transform bomb;
    public required Text goldcoin;
    public required Text diamond;
    public required Text changecost;
    public required Transform looktra;
    public required Transform playerlist;
}
