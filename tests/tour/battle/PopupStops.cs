/*
 * Photographs panels that come up over a match, each stop in an arena of its own. The chat and
 * reward stops start from MatchScenes.Seeking and own the arena it returns, while the skill bar
 * stop builds a plainer one. Content is fed in by hand, as chat lines, reward numbers or label
 * texts, because no server is playing the match. Frames are run before each picture so that the
 * panel has time to draw.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Game.Tests.Battle;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>The match chat with a few lines, one of them a face, and the face picker opened from it.</summary>
internal sealed class SceneChatStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = MatchScenes.Seeking(photographer, PlayerCamp.player_camp_hider);
        // Clicked without first checking that it is shown, so this stop relies on the controls
        // hint being up when Seeking returns; closing it leaves the chat uncovered.
        arena.Host.Click("touch_got_it");
        // The lines are added to the list the chat manager hands out, not to the panel, and this
        // happens before the panel opens so that it finds them there.
        var lines = ChatModuleManager.GetSceneChatData();
        lines.Add(new ChatData { speakerName = "Juniper", camp = 1, text = "Where did everyone go?" });
        lines.Add(new ChatData { speakerName = "Basil", camp = 2, text = ".02." });
        lines.Add(new ChatData { speakerName = "Maple", camp = 2, speaker = CHAT_SPEAKER.ROLE, text = "Not telling!" });
        arena.Open<SceneChatUIPanel>();
        arena.Host.Run(0.5f);
        photographer.Take(nameof(SceneChatUIPanel));
        arena.Host.Click("smile");
        arena.Host.Run(0.5f);
        photographer.Take(nameof(FaceUIPanel));
    }
}

/// <summary>The reward pop-up after the server granted gold and a bomb.</summary>
internal sealed class RewardStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = MatchScenes.Seeking(photographer, PlayerCamp.player_camp_seeker);
        // The parameters are a flat run of item and amount pairs, so the order of the calls
        // matters: gold, 120, bomb, 1 reads as two rewards.
        var items = NetworkParam.GetCustomParam();
        items.AddInt(ItemIds.Gold);
        items.AddInt(120);
        items.AddInt(ItemIds.Bomb);
        items.AddInt(1);
        PanelManager.OpenUIDesignPanel(nameof(GetItemPanel), UILAYER.NORMAL, items);
        arena.Host.Run(0.5f);
        photographer.Take(nameof(GetItemPanel));
    }
}

/// <summary>The smaller skill bar of a hider, and the leave box, which no screen opens by itself.</summary>
internal sealed class SkillBarStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var arena = new Arena(photographer.Options, room: true);
        arena.Player.SetNetobjPropInt(PlayerProps.Diamonds, 12);
        // The hider component is opened on the player before the skill panel, so it is already
        // there when the panel comes up.
        arena.PlayerEntity.OpenComponent<HiderCompoment>();
        arena.Open<MapPanel>();
        arena.Open<SkillPanel>();
        arena.Host.Run(0.5f);
        photographer.Take(nameof(SkillPanel));
        var leave = arena.Open<SingleExitPanel>();
        // The labels are written straight into the opened box, with sample rewards of 45, 12 and 3
        // joined to localized words, since no match result exists here to fill them.
        UIDesignBasic.SetText(leave.manifest.title, GameItemUtil.Localize("settle_leave"));
        UIDesignBasic.SetText(leave.manifest.prop1title, GameItemUtil.Localize("mode_classic"));
        UIDesignBasic.SetText(leave.manifest.prop1, "+45 " + GameItemUtil.Localize("settle_gold"));
        UIDesignBasic.SetText(leave.manifest.prop2, "+12 " + GameItemUtil.Localize("settle_exp"));
        UIDesignBasic.SetText(leave.manifest.prop3, "+3 " + GameItemUtil.Localize("settle_cups"));
        arena.Host.Run(0.5f);
        photographer.Take(nameof(SingleExitPanel));
    }
}
