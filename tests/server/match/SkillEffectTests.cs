/*
 * Presses skill and throw buttons in real matches and checks both what the server takes and what
 * the client then shows. Two scenarios fill a table of Press rows that PressEach works through,
 * with PressAndPay for those that cost gold. Another scenario lets a second client throw at the
 * player, and the last runs a table of causes and the hints they bring up. Effects are polled by
 * scene object name, so sightings that need not coincide are remembered in captured locals from
 * one poll to the next.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>Every skill and throw of a match, pressed as a player presses it, and what each one shows in the game.</summary>
public sealed class SkillEffectTests
{
    /// <summary>
    /// Part of the scene name under which HasFlown looks for the tossed decoy. The decoy and the
    /// body double have one fixed id each, unlike throws, which are numbered in turn.
    /// </summary>
    private const long DecoyId = 66666666;
    private const long BodyDoubleId = 777777;
    /// <summary>
    /// Where HasAnyFlown starts its search: with 16 throws it tries the ids 6666667 to 6666682.
    /// </summary>
    private const long FirstThrowId = 6666667;

    /// <summary>More than the throws that a match of these tests sees.</summary>
    private const int ThrowsInAMatch = 16;

    [Scenario]
    public void EachHiderSkillShowsItsEffect()
    {
        using var game = InTheHidingPhase("camp hider");
        var self = game.Self();
        // The sound is looked up in the server's data from the player's own whistle property, so
        // the client must play the one that belongs to this player.
        var whistle = game.Server.Data.WhistleSound(self.Player.GetText(PlayerProps.Whistle));
        var paint = PaintOf(game, self);
        // Set once the paint projectile has been seen. The left side of the paint row's condition
        // runs on every poll, so the splat counts only after a projectile was sighted, even if
        // that is gone by then.
        var sprayed = false;
        game.AimAtAProp();
        // The clone is pressed ahead of the table because a later row depends on the shape it
        // gives.
        PressAndPay(game, self, MatchGame.Touch.manifest.clone, "clone");
        game.WaitUntil(() => EntityManager.NetobjMainPlayer!.EntityModel?.Name == $"{self.Player.GetText(PlayerProps.ModelName)}(Clone)");
        // Read only after the client wears the new model: the body double is looked for under this
        // name, and an earlier read would give the model from before the change.
        var shape = self.Player.GetText(PlayerProps.ModelName);
        string? copied = null;

        // Building the table presses nothing. The buttons and conditions are functions, so each is
        // looked up when its row's turn comes.
        Press[] presses =
        [
            new("sprint", () => MatchGame.Touch.manifest.speed, () => MatchGame.Player.GetPropFloat(PlayerProps.MoveSpeedMul) > 0),
            new("whistle", () => MatchGame.Touch.manifest.whistle, () => AudioManager.Find(whistle) is not null),
            new("paint", () => MatchGame.Touch.manifest.paint, () => (sprayed |= SceneObject.Find(paint.Projectile) is not null) && Splat(paint.Color)),
            new("decoy", () => MatchGame.Touch.manifest.pegg.Transform, () => HasFlown(DecoyId, "Decoy_Duck")),
            new("body double", () => MatchGame.Touch.manifest.sharebody, () => HasFlown(BodyDoubleId, shape)),
            new(
                "copy",
                () =>
                {
                    // Aiming happens inside the button function so that it runs right before this
                    // row's press; the rows before it could otherwise leave the view on something
                    // else.
                    game.AimAtAProp();
                    // Noted before the press, since the condition needs the source's name: the
                    // copy must be a separate object with a rigid body, more than 0.5 away from
                    // its source.
                    copied = PointedProp();
                    return MatchGame.Touch.manifest.copy;
                },
                () => copied is not null && SceneObject.Find($"{copied}(Clone)") is { } copy && copy.GetComponent<RigidBody>() is not null
                    && SceneObject.Find(copied) is { } source && Vector3.Distance(copy.Transform.Position, source.Transform.Position) > 0.5f
                    && SceneObject.Find($"{EffectIds.CopyProp}") is not null),
        ];
        PressEach(game, self, presses);
    }

    [Scenario]
    public void EachSeekerSkillAndThrowShowsItsEffect()
    {
        using var game = InTheHidingPhase("camp seeker");
        game.LetTheBotsHide();
        game.Next(CloneState.clone_state_gaming);
        game.Click("Got it");
        var self = game.Self();
        var paint = PaintOf(game, self);
        var sprayed = false;
        // Flight and blast need not be visible in the same poll, so each flag keeps the sighting
        // of the throw until the blast effect appears.
        var (bombFlew, stunFlew) = (false, false);

        // The bomb and the stun grenade come from the tool box and not from the gold, hence Pays:
        // false, which makes PressEach check that their buttons carry no price.
        Press[] presses =
        [
            new("sprint", () => MatchGame.Touch.manifest.catchspeed, () => MatchGame.Player.GetPropFloat(PlayerProps.MoveSpeedMul) > 0),
            new("paint", () => MatchGame.Touch.manifest.catchpaint, () => (sprayed |= SceneObject.Find(paint.Projectile) is not null) && Splat(paint.Color)),
            new("seer", () => MatchGame.Touch.manifest.seer, () => HiderShapes(game).Any(shape => game.IsShown($"One hider has taken the shape of: {shape}"))),
            new("gold body", () => MatchGame.Touch.manifest.goldbody, () => game.IsShown("Nothing can hurt you now") && SceneObject.Find($"{EffectIds.GoldBody}") is not null),
            new("bomb", () => MatchGame.Touch.manifest.bomb, () => (bombFlew |= HasAnyFlown("Seeker_PropSkill_BombThrow")) && SceneObject.Find($"{EffectIds.BombBlast}") is not null, Pays: false),
            new("stun grenade", () => MatchGame.Touch.manifest.dizness, () => (stunFlew |= HasAnyFlown("Catcher_Skill_xuanyunThrow")) && SceneObject.Find($"{EffectIds.StunBlast}") is not null, Pays: false),
        ];
        PressEach(game, self, presses);
    }

    [Scenario]
    public void AHiderHitByAStunGrenadeCannotUseItsSkillsForAWhileAndOneHitByABombIsCaught()
    {
        using var game = MatchGame.InTheLobby("camp hider");
        // The seeker is a second client on the same server and clock, so its throws come exactly
        // when the scenario sends them.
        using var bob = new TestClient(() => game.Server, game.Time);
        bob.EnterLobby("bob");
        bob.Console("camp seeker");
        game.Click("Play");
        game.Click("Classic");
        game.WaitUntilShown("Starts in");
        // Bob starts once Ann's countdown shows, while the room still waits for players. Both must
        // be in one match, because his throws are aimed at her participant.
        bob.StartMatch();
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        game.Click("Got it");
        game.Next(CloneState.clone_state_gaming);
        var ann = game.Self();
        var skills = MatchGame.Touch.hiderskill!;

        // The stun grenade goes first because the bomb ends the round for the hider.
        Throw(bob, ann, ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_XY_GRENADE, slot: 2, ClientOperation_ChildMsg.OPR_CUSTOMMSG_XY_GRENADE_EXPLOSION);
        var stunFlew = false;
        game.WaitUntil(() => (stunFlew |= HasAnyFlown("Catcher_Skill_xuanyunThrow"))
            && MatchGame.Player.GetPropInt(PlayerProps.XYStatus) > 0 && SceneObject.Find($"{EffectIds.Stunned}") is not null);
        // While the stun lasts, RightJoy is the one child of the skill group that may stay active.
        Assert.DoesNotContain(skills.Children.ToArray(), child => child.SceneObject.ActiveSelf && child.SceneObject.Name != "RightJoy");
        // The status must run out by itself within the limit of 10; the paint button showing again
        // then proves that the skills came back.
        game.WaitUntil(() => MatchGame.Player.GetPropInt(PlayerProps.XYStatus) == 0, 10);
        Assert.True(MatchGame.Touch.manifest.paint.SceneObject.ActiveInHierarchy);

        // With a single heart left, one bomb is enough to catch the hider, and the lost heart
        // turns up as a grey one.
        Assert.Equal(1, MatchGame.CardHearts("Blood_red"));
        Throw(bob, ann, ClientOperation_ChildMsg.OPR_CUSTOMMSG_THROW_GRENADE, slot: 1, ClientOperation_ChildMsg.OPR_CUSTOMMSG_GRENADE_EXPLOSION);
        var bombFlew = false;
        game.WaitUntil(() => (bombFlew |= HasAnyFlown("Seeker_PropSkill_BombThrow")) && MatchGame.CardHearts("Blood_Grey") > 0);
        game.WaitUntilShown("You're out of this round");
        Assert.True(ann.IsDead);
    }

    [Scenario]
    public void EveryHintOfTheMatchShowsItsText()
    {
        using var game = InTheHidingPhase("camp seeker");
        game.LetTheBotsHide();
        game.Next(CloneState.clone_state_gaming);
        game.Click("Got it");
        var self = game.Self();
        var room = game.Room();
        // A hider that stands locked in its spot, not one on its way somewhere, which would walk on from where it is set down.
        Participant Hidden() => room.Participants.First(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead && other.Player.GetInt(PlayerProps.LockStatus) != 0);
        // Shared by the two functions of the catch row: the cause fills it in, and the condition
        // reads it to find the lines that name the caught hider.
        var name = "";
        // Strews at the player's own position, so the item is picked up without a walk.
        void AtFeet(int item, int count = 1) => room.Strew(item, count, self.Player.Position);

        (string Hint, Action Cause, Func<bool> Shown)[] hints =
        [
            ("new things", () => room.Strew(ItemIds.Gold, 10, room.Grid.FreePlace(new Random(1), self.Player.Position)!.Value), () => game.IsShown("Items have appeared!")),
            ("gold", () => AtFeet(ItemIds.Gold, 10), () => game.IsShown("+10")),
            ("clue", () => AtFeet(ItemIds.Clue), () => HiderShapes(game).Any(shape => PanelManager.GetPanel<NewCombatPanel>(nameof(NewCombatPanel))!.manifest.propTimer.Transform.Find("whatProp")!.GetComponent<Text>()!.Value == shape && game.IsShown(shape))),
            ("compass", () => AtFeet(ItemIds.Compass), () => game.IsShown("Follow the arrow") && SceneObject.Find($"{EntityKinds.Pickup} - {ItemIds.HintArrow}") is not null),
            (
                "tool cooling down",
                () =>
                {
                    // Uses up the bomb first, so that the one strewn next is picked up while the
                    // tool is still cooling down.
                    game.Click(MatchGame.Touch.manifest.bomb.SceneObject);
                    // The old bomb must have left the tool box on the server before a new one is
                    // laid down, or the pickup would meet a tool still in its place.
                    game.WaitForThreads(() => !self.ToolBox.ContainsValue(ItemIds.Bomb));
                    AtFeet(ItemIds.Bomb);
                },
                () => game.IsShown("That item is cooling down") && game.IsShown("Item cooling down") && MatchGame.Touch.manifest.bomb.SceneObject.ActiveSelf),
            (
                "catch",
                () =>
                {
                    // Hidden uses First, which throws when nobody matches, so a locked, living
                    // hider has to exist before it is called.
                    game.WaitUntil(() => room.Participants.Any(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead && other.Player.GetInt(PlayerProps.LockStatus) != 0));
                    var hider = Hidden();
                    name = hider.Player.GetText(PlayerProps.Name);
                    // The height is dropped before normalizing, so the distance along the floor
                    // does not depend on the camera's tilt: (0, -0.6, 0.8) becomes (0, 0, 1), and
                    // the hider lands 1.5 ahead.
                    var ahead = Vector3.Normalize(SceneManager.mainCamera!.Transform.Forward with { Y = 0 });
                    room.Move(hider, 0, self.Player.Position + (ahead * 1.5f), 0, false);
                    // Makes the hider count as not having moved lately, although it was just set
                    // down here.
                    hider.LastMovedAt = long.MinValue;
                    // StrikeAt aims at the client's entity, so the client has to catch up with the
                    // server's position first.
                    game.WaitUntil(() => Vector3.Distance(EntityManager.GetEntity(hider.Id)!.Position, hider.Player.Position) < 0.1f);
                    game.StrikeAt(EntityManager.GetEntity(hider.Id)!, () => hider.IsDead);
                },
                () => game.ShownTexts.Any(line => line.StartsWith($"{name}(", StringComparison.Ordinal) && line.EndsWith(')') && line.Length > name.Length + 2)
                    && game.IsShown($"{name} has been infected!")),
            ("too far", () => TapFarAway(game, () => game.IsShown("Too far away. Get closer!")), () => game.IsShown("Too far away. Get closer!")),
        ];
        foreach (var (hint, cause, shown) in hints)
        {
            // The causes share one match and run in table order, each followed by the wait for its
            // own hint; the hint's name goes along to tell which wait failed.
            cause();
            game.WaitUntil(shown, 10, hint);
        }
    }

    /// <summary>The game in a match of the infection mode, where every skill is offered, as its hiding begins.</summary>
    private static GameWithServer InTheHidingPhase(string camp)
    {
        // The gold has to cover every priced press of a scenario, since PressAndPay waits for the
        // server to take each price.
        var game = MatchGame.InTheLobby(camp, "gold 1000");
        game.Click("Play");
        game.Click("Infection");
        game.WaitUntilShown("Starts in");
        game.Next(CloneState.clone_state_camp);
        game.Next(CloneState.clone_state_hiding);
        // A hider closes its card here, in the hiding phase; for a seeker the scenarios click it
        // after the hunt has begun.
        if (camp == "camp hider")
        {
            game.Click("Got it");
        }

        return game;
    }

    /// <summary>Presses each button in turn; each one that costs gold takes it on the server, and then its effect must show.</summary>
    private static void PressEach(GameWithServer game, Participant self, Press[] presses)
    {
        foreach (var press in presses)
        {
            if (press.Pays)
            {
                PressAndPay(game, self, press.Button(), press.Skill);
            }
            else
            {
                // The button function runs twice on this branch, so an unpaid row must not do
                // anything in it but look up the button. The copy row, which aims there, pays and
                // is asked once.
                Assert.Null(press.Button().Find("price"));
                game.Click(press.Button().SceneObject);
            }

            game.WaitUntil(press.Shown, 10, press.Skill);
        }
    }

    /// <summary>Presses a button that shows a price, and the server must take exactly that price.</summary>
    private static void PressAndPay(GameWithServer game, Participant self, Transform button, string skill)
    {
        var gold = self.Player.GetInt(PlayerProps.GoldCoin);
        var shown = button.Find("price")?.GetComponent<Text>()?.Value;
        // A missing price text is null, which fails to parse, so the check fails with the skill's
        // name.
        Assert.True(int.TryParse(shown, CultureInfo.InvariantCulture, out var price) && price > 0, $"{skill} shows the price {shown}");
        game.Click(button.SceneObject);
        // Waits for any drop and leaves the amount to the next check: with 1000 gold and a price
        // of 50, exactly 950 must remain, and a wrong charge shows as a wrong number instead of a
        // timeout.
        game.WaitForThreads(() => self.Player.GetInt(PlayerProps.GoldCoin) < gold, skill);
        Assert.Equal((skill, gold - price), (skill, self.Player.GetInt(PlayerProps.GoldCoin)));
    }

    /// <summary>
    /// Gets the colour from the client's config for the paint that the server's room holds for the
    /// player, and builds the projectile's scene name from the player's id and that colour.
    /// </summary>
    private static (string Projectile, string Color) PaintOf(GameWithServer game, Participant self)
    {
        var color = ConfigManager.GetCustomParam<ShopItemPenqiCfgLoader>()!.GetColor(game.Room().PaintOf(self));
        Assert.NotEmpty(color);
        return ($"{self.Id}-{color}", color);
    }

    /// <summary>Whether a mark of the colour lies on something.</summary>
    private static bool Splat(string color) => Color.TryParse(color, out var tint)
        && SceneObject.Find("Decal(Clone)")?.GetComponent<SpriteRenderer>()?.Color is { } shown
        && MathF.Abs(shown.R - tint.R) + MathF.Abs(shown.G - tint.G) + MathF.Abs(shown.B - tint.B) < 0.01f;

    /// <summary>Whether the thing thrown or tossed under that id is in the world with its model.</summary>
    /// <summary>
    /// Whether a throw of that model is in flight. The display numbers every throw that it shows in turn, and the bot seekers
    /// of the match may throw too, so the player's own throw need not have the number that it would have alone.
    /// </summary>
    private static bool HasAnyFlown(string model)
    {
        for (var id = FirstThrowId; id < FirstThrowId + ThrowsInAMatch; id++)
        {
            if (HasFlown(id, model))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Finds the entity by kind and id, then compares its model's name. Any missing link gives
    /// null, which equals no name, so the answer is false until the model is there too.
    /// </summary>
    private static bool HasFlown(long id, string model) =>
        SceneObject.Find($"{EntityKinds.Thrown} - {id}")?.GetComponent<BasicEntity>()?.EntityModel?.SceneObject.Name == $"{model}(Clone)";

    /// <summary>
    /// The name that the player's outline component holds for the prop under the aim; call it after
    /// AimAtAProp.
    /// </summary>
    private static string PointedProp() =>
        EntityManager.NetobjMainPlayer!.SceneObject.GetComponent<OutLineComponent>()!.GetPointName();

    /// <summary>Taps something that the view shows well out of reach, turning the view until it shows such a thing.</summary>
    private static void TapFarAway(GameWithServer game, Func<bool> struck)
    {
        // The margin of 2 keeps the tap clearly out of reach: an attack distance of 3 would accept
        // only points more than 5 away.
        var reach = MatchGame.Player.GetPropFloat(PlayerProps.AtkDis) + 2;
        // Each round either taps or turns the view. After 24 rounds it returns without an error,
        // and the caller's wait for the hint reports the failure.
        for (var turn = 0; turn < 24 && !struck(); turn++)
        {
            if (FarPoint(reach) is { } point)
            {
                game.ClickAt(point);
                game.Run(0.6f);
            }
            else
            {
                game.Drag(new Vector2(700, 300), new Vector2(760, 300), 4);
                game.Step(2);
            }
        }
    }

    /// <summary>A point of the screen, away from the buttons, under which the view shows something further off than the distance.</summary>
    private static Vector2? FarPoint(float distance)
    {
        var (camera, player) = (SceneManager.mainCamera!, EntityManager.NetobjMainPlayer!.Position);
        // Tries 5 rows of 9 points and takes the first that fits.
        for (var y = 400; y <= 800; y += 100)
        {
            for (var x = 640; x <= 1280; x += 80)
            {
                var point = new Vector2(x, y);
                // LookArea must be what the canvas finds at the point, or the tap would land on
                // some other control. The distance is measured from the player, not from the
                // camera that casts the ray.
                if (CanvasScene.ObjectAt(point)?.Name == "LookArea"
                    && PhysicsWorld.Raycast(camera.ScreenPointToRay(point), out var hit, layerMask: WorldLayers.HitMask)
                    && hit.Collider.SceneObject.Layer != WorldLayers.NoHit && Vector3.Distance(hit.Point, player) > distance)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>What the hiders who are still free look like, in the words of the screen.</summary>
    private static string[] HiderShapes(GameWithServer game) =>
        [.. game.Room().Participants.Where(other => other.Camp == PlayerCamp.player_camp_hider && !other.IsDead).Select(hider => Translate(hider.Player.GetText(PlayerProps.ModelName)))];

    /// <summary>
    /// The server keeps model names as keys while the screen shows English words, so the shapes are
    /// translated before they are compared.
    /// </summary>
    private static string Translate(string key) =>
        ConfigManager.GetCustomParam<LanguageChangeCfgLoader>()!.GetLanguage(key, LanguageType.English);

    /// <summary>The seeker throws from its tool box's place at the hider, and its client tells where the thing went off.</summary>
    private static void Throw(TestClient seeker, Participant target, ClientOperation_ChildMsg throwing, int slot, ClientOperation_ChildMsg blast)
    {
        // Read once, so that the throw and the blast name the same spot even if the hider moves.
        var at = target.Player.Position;
        seeker.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)throwing, 1, slot, (double)at.X, (double)at.Y, (double)at.Z);
        seeker.Custom(C2SMsgEnum.CLIENT_CUSTOMMSG_OPERATION, (int)blast, (double)at.X, (double)at.Y, (double)at.Z);
    }

    /// <summary>A button, with what shows once it is pressed.</summary>
    private sealed record Press(string Skill, Func<Transform> Button, Func<bool> Shown, bool Pays = true);
}
