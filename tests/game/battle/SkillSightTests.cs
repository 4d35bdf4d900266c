using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.World;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

/// <summary>What the player sees of a skill that he used: the arena's camera stands behind him, looking past him at a wall.</summary>
public sealed class SkillSightTests
{
    private const string StunModel = "Catcher_Skill_xuanyunThrow";

    /// <summary>A point on the face of the far wall, a little to the left of the middle of the view.</summary>
    private static readonly Vector3 OnTheWall = new(-0.5f, 1, -3.9f);

    [Scenario]
    public void TheOwnStunGrenadeFliesPastTheDeskBeforeThePlayerAndBurstsAtTheWall()
    {
        using var arena = new Arena();
        Block("Wall", new Vector3(0, 1.5f, -4), new Vector3(12, 3, 0.2f));
        Block("Desk", new Vector3(0, 0.4f, 2.4f), new Vector3(1.4f, 0.8f, 0.8f));
        var grenade = Watch(arena, () =>
            arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_THROW_XY_GRENADE, Arena.PlayerId, StunModel, OnTheWall.X, OnTheWall.Y, OnTheWall.Z));

        arena.Host.WaitUntil(() => grenade() is { SceneObject.ActiveSelf: false }, 5);
        var burst = grenade()!.EntityModel!.Position;
        Assert.True(Vector3.Distance(burst, OnTheWall) < 1, $"the grenade went off at {burst}");
    }

    [Scenario]
    public void PaintLeavesForTheAimedPointAndNotTheWayAHiderInAPropsShapeFaces()
    {
        using var arena = new Arena();
        arena.Open<NewCombatPanel>();
        arena.PlayerEntity.OpenComponent<PaintComponent>();
        Block("Wall", new Vector3(0, 1.5f, -4), new Vector3(12, 3, 0.2f));
        Block("Shelf", new Vector3(1, 1, 3.5f), new Vector3(0.4f, 2, 3));
        arena.PlayerEntity.SetDirection(Vector3.UnitX, immediate: true);
        arena.Host.Step();
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PAINTING, Arena.PlayerId, "", OnTheWall.X, OnTheWall.Y, OnTheWall.Z);

        var marks = SceneObject.Find("decale_parent")!.Transform;
        arena.Host.WaitUntil(() => marks.ChildCount > 0, 3);
        var mark = marks.GetChild(0).Position;
        Assert.True(Vector3.Distance(mark, OnTheWall) < 0.5f, $"the paint landed at {mark}");
    }

    /// <summary>
    /// The server keeps a decoy where it is tossed the way its hider faces, and the seekers look for it there; the
    /// player's own comes out the same way, even while his camera looks elsewhere (here back at him, past the hider's side).
    /// </summary>
    [ScenarioTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADecoyComesOutOfTheTopOfItsHiderAndIsTossedTheWayTheHiderFacesForItsOwnPlayerAsForAnyOther(bool own)
    {
        using var arena = new Arena();
        var hider = own ? arena.PlayerEntity : arena.AddPlayer(21, "Basil", PlayerCamp.player_camp_hider, new Vector3(2, 0, 0));
        hider.SetDirection(Vector3.UnitX, immediate: true);
        var decoy = Watch(arena, () => arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_RUBBER, hider.EntityID, "Decoy_Duck"));

        var netobj = decoy()!.EntityNetobj;
        var tossed = new Vector2(netobj.GetPropFloat(ThrownProps.DirectionX), netobj.GetPropFloat(ThrownProps.DirectionZ));
        Assert.True(Vector2.Distance(Vector2.UnitX, tossed) < 0.01f, $"tossed toward {tossed}");
        arena.Host.WaitUntil(() => decoy()!.EntityModel!.Position.Y < 0.3f, 3);
        var landed = decoy()!.EntityModel!.Position - hider.Position;
        Assert.True(landed.X > 1 && MathF.Abs(landed.Z) < 0.3f, $"the decoy came down {landed} from its hider");
    }

    [Scenario]
    public void AWhistleRaisesRingsOverTheHiderWhoWhistled()
    {
        using var arena = new Arena();
        arena.Open<NewCombatPanel>();
        var hider = arena.AddPlayer(21, "Basil", PlayerCamp.player_camp_hider, new Vector3(2, 0, 0));
        arena.Server(S2CMsgEnum.SERVER_CUSTOMMSG_HIDER_PLAY_WHISTLE, hider.EntityID, "310301");

        arena.Host.WaitUntil(() => SceneObject.Find("Whistle(Clone)") is not null, 2);
        Assert.True(Vector3.Distance(SceneObject.Find("Whistle(Clone)")!.Transform.Position, hider.Position) < 0.5f);
    }

    private static void Block(string name, Vector3 centre, Vector3 size)
    {
        var block = new SceneObject(name);
        block.Transform.Position = centre;
        block.AddComponent<BoxCollider>().Size = size;
    }

    /// <summary>Opens the heads-up display, does what is given, and hands back a look-up of the thrown object that it made.</summary>
    private static Func<BasicEntity?> Watch(Arena arena, Action throwing)
    {
        BasicEntity? made = null;
        EventSystemManager.RegisterEvent(EventSystemEnums.EntityCreated, (_, args) => made ??= args!.GetParamObject(0) as NpcEntity);
        if (PanelManager.GetPanel(nameof(NewCombatPanel)) is null)
        {
            arena.Open<NewCombatPanel>();
        }

        throwing();
        arena.Host.WaitUntil(() => made is { IsComplete: true }, 3);
        return () => made;
    }
}
