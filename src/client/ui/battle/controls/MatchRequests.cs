using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;

namespace Stillhunt.Client.UI.Battle;

/// <summary>What the match's control panels share: asking the main player's input for an action, and starting a skill's cool-down.</summary>
internal static class MatchRequests
{
    /// <summary>Sets a request flag on the player's input, found once and kept in <paramref name="input"/>; nothing when the player has none.</summary>
    public static void Ask(PlayerEntity? player, ref PlayerInputCompoment? input, Action<PlayerInputCompoment> request)
    {
        input ??= player?.GetCompoment<PlayerInputCompoment>();
        if (input is { } found)
        {
            request(found);
        }
    }

    /// <summary>Runs the skill's whole cool-down on the button's timer; a skill without a row starts none.</summary>
    public static void StartCooldown(SkillMainCfgLoader? skills, int skill, TimerCompoment timer)
    {
        if (skills?.GetValue(skill) is { } row)
        {
            timer.SetTotalTime(row.CDTime / 1000);
            timer.Play();
        }
    }
}
