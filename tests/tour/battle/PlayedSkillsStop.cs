using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Tour;

/// <summary>
/// A hider's skills in a real infection match, each photographed from the player's own view once it shows: the paint's
/// splash, the whistle's rings, the decoy and the body double.
/// </summary>
internal sealed class PlayedHiderSkillsStop : ITourStop
{
    public void Visit(Photographer photographer)
    {
        using var match = new PlayedMatch(photographer, "Office", PlayerCamp.player_camp_hider, infection: true);
        var host = match.Host;
        match.Next(CloneState.clone_state_camp);
        match.Next(CloneState.clone_state_hiding);
        host.Run(2);
        match.DismissHint();
        match.TurnIntoAProp();
        match.LetTheBotsHide();
        match.Next(CloneState.clone_state_gaming);
        host.Run(3);
        match.DismissHint();

        var touch = SkillShots.Touch;
        var made = new SkillShots(match);
        made.Press(() => host.Click(GameItemUtil.Localize("skill_decoy")), () => made.Thrown is { IsComplete: true }, 1.2f, "skill-decoy");
        made.Press(
            () =>
            {
                // The body double is offered for the shapes that allow one; for another shape the tour asks for it as the button would.
                if (touch.manifest.sharebody.SceneObject.ActiveInHierarchy)
                {
                    host.Click(touch.manifest.sharebody.SceneObject);
                }
                else
                {
                    EntityManager.NetobjMainPlayer!.GetCompoment<PlayerInputCompoment>()!.isShareBody = true;
                }
            },
            () => made.Thrown is { IsComplete: true }, 0.6f, "skill-double");

        // The whistle comes last: it brings the seekers.
        made.Press(() => host.Click(touch.manifest.paint.SceneObject), () => SceneObject.Find("PaintSplash(Clone)") is not null, 0.1f, "skill-paint");
        made.Press(() => host.Click(touch.manifest.whistle.SceneObject), () => SceneObject.Find("Whistle(Clone)") is not null, 0.4f, "skill-whistle");
    }
}

/// <summary>
/// A seeker's skills and throws in a real classic match, from the player's own view: the paint's splash, a bomb and a stun
/// grenade in flight and as they go off, the chat as it opens and folds, a seeker out of hearts, and results that wait.
/// </summary>
internal sealed class PlayedSeekerSkillsStop : ITourStop
{
    private const int Hearts = 3;

    public void Visit(Photographer photographer)
    {
        using var match = new PlayedMatch(photographer, "Office", PlayerCamp.player_camp_seeker, infection: false);
        var host = match.Host;
        match.Next(CloneState.clone_state_camp);
        match.Next(CloneState.clone_state_hiding);
        host.Run(2);
        match.DismissHint();
        match.LetTheBotsHide();
        match.Next(CloneState.clone_state_gaming);
        host.Run(2);
        match.DismissHint();
        match.Walk(2);

        // The view at rest meets the floor a few steps ahead; raised a little, it meets the far wall, where throws fly far.
        host.Drag(new Vector2(700, 300), new Vector2(700, 360), 8);
        host.Run(0.5f);
        var touch = SkillShots.Touch;
        var made = new SkillShots(match);
        made.Press(() => host.Click(touch.manifest.catchpaint.SceneObject), () => SceneObject.Find("PaintSplash(Clone)") is not null, 0.1f, "skill-paint");
        foreach (var (button, name) in new[] { (touch.manifest.bomb, "bomb"), (touch.manifest.dizness, "stun") })
        {
            // A throw that never flies or never bursts is told, and the tour goes on to the pictures after it.
            made.Press(() => host.Click(button.SceneObject), () => made.Thrown is { IsComplete: true }, 0.15f, $"skill-{name}-flight", settle: 0, mayFail: true);
            var blast = name == "bomb" ? "BombBlast(Clone)" : "StunBlast(Clone)";
            made.WaitAWhileFor(() => SceneObject.Find(blast) is not null, $"skill-{name}-blast");
            host.Run(0.15f);
            match.Take($"skill-{name}-blast");
            host.Run(2);
        }

        host.TypeInto("input", "Anyone behind the desks?");
        host.Click("send");
        host.WaitUntilShown("Anyone behind the desks?");
        host.Run(0.5f);
        match.Take("chat-open");
        host.Run(11);
        match.Take("chat-quiet");

        for (var heart = 0; heart < Hearts; heart++)
        {
            // Three strikes at props, where no hider stands, as the seeker's client reports them.
            match.Room.Hit(match.Self, 0, match.Self.Player.Position);
            host.Run(0.5f);
        }

        host.WaitUntil(() => EntityManager.NetobjMainPlayer is { EntityDead: true }, 5);
        host.Run(1.5f);
        match.Take("out");

        match.Next(CloneState.clone_state_prize);
        host.WaitUntil(() => PanelManager.IsOpen(nameof(SettlePanel)), 30);
        host.Run(2);
        match.Take("results");
        host.Run(45);
        match.Take("results-45s-later");
    }
}

/// <summary>Presses skills in a played match and photographs what each made, from the player's own view.</summary>
internal sealed class SkillShots
{
    private readonly PlayedMatch match;

    public SkillShots(PlayedMatch match)
    {
        this.match = match;
        EventSystemManager.RegisterEvent(EventSystemEnums.EntityCreated, (_, args) =>
        {
            if (args?.GetParamObject(0) is NpcEntity thrown)
            {
                Thrown = thrown;
            }
        });
    }

    public static DualTouchPanel Touch => PanelManager.GetPanel<DualTouchPanel>(nameof(DualTouchPanel))!;

    /// <summary>The last thing thrown, tossed or dropped in the match.</summary>
    public BasicEntity? Thrown { get; private set; }

    /// <summary>
    /// Uses a skill, and photographs what it made a moment after that shows, then lets it play out for a while. Where what it
    /// makes may fail to show, the tour says so and photographs the moment all the same, so that the pictures after it are taken.
    /// </summary>
    public void Press(Action press, Func<bool> shows, float after, string moment, float settle = 2, bool mayFail = false)
    {
        Thrown = null;
        press();
        if (mayFail)
        {
            WaitAWhileFor(shows, moment);
        }
        else
        {
            match.Host.WaitUntil(shows, 5);
        }

        match.Host.Run(after);
        match.Take(moment);
        match.Host.Run(settle);
    }

    /// <summary>Steps for up to 5 s until the condition holds, and tells when it does not.</summary>
    public void WaitAWhileFor(Func<bool> condition, string what)
    {
        for (var waited = 0f; waited < 5 && !condition(); waited += 0.1f)
        {
            match.Host.Run(0.1f);
        }

        if (!condition())
        {
            Console.Error.WriteLine($"{what}: nothing showed within 5 s");
        }
    }
}
