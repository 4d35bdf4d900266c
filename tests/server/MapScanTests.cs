/*
 * Checks how a placed prop's name leads to its model, and that bots playing hiders take such a
 * model and stand near a prop. BakeFarm must write the folder before ServerRun is given it: a copy
 * of the config package and a small scene package for the Farm map. The test then plays a match up
 * to the end of the hiding time and compares the bots with the props it placed itself.
 */
using System.Numerics;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Stillhunt.Server.Content;
using Stillhunt.Server.Match;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A map package made here stands in for the baked maps, so that bots can be seen to keep to the props.</summary>
public sealed class MapScanTests
{
    /// <summary>
    /// Only a number after the last underscore is cut off: Farm_Big_Barrel_3 gives Farm_Big_Barrel,
    /// while a name without such a number gives null.
    /// </summary>
    [Theory]
    [InlineData("Farm_Haystack_12", "Farm_Haystack")]
    [InlineData("Farm_Big_Barrel_3", "Farm_Big_Barrel")]
    [InlineData("Fence", null)]
    [InlineData("Farm_Haystack_x", null)]
    public void APlacedPropIsNamedAfterItsModelAndANumber(string placed, string? model) => Assert.Equal(model, MapScan.ModelOf(placed));

    [Fact]
    public void BotHidersTakeTheShapeOfAPropAndStandBesideOne()
    {
        using var content = new TemporaryFolder();
        var placed = new[] { ("Farm_Haystack_1", new Vector3(4, 0.5f, 0)), ("Farm_Haystack_2", new Vector3(-4, 0.5f, 1)), ("Farm_Crate_1", new Vector3(0, 0.5f, 5)), ("Farm_Crate_2", new Vector3(1, 0.5f, -5)) };
        BakeFarm(content.Path, placed);
        using var run = new ServerRun(content.Path);
        var farm = run.Server.Data.Maps.Single(map => map.Name == "Farm");
        // The scan gives one entry for each placed prop, in the order of placing, so a model that
        // stands twice is listed twice.
        Assert.Equal(["Farm_Haystack", "Farm_Haystack", "Farm_Crate", "Farm_Crate"], run.Server.MapScan.PropsOf(farm).Select(prop => prop.Model));

        using var client = run.Connect();
        var player = client.EnterLobby("ann");
        client.Console("map Farm");
        var room = client.StartMatch();
        // The three waits together take the match through waiting, camps and hiding, by when the
        // bots must have chosen their shape and place.
        client.Wait(MatchTimes.Waiting + MatchTimes.Camps + MatchTimes.Hiding);

        var hiders = room.Participants.Where(other => other.Bot is not null && other.Camp == PlayerCamp.player_camp_hider).ToList();
        Assert.NotEmpty(hiders);
        Assert.All(hiders, hider => Assert.Contains(hider.Player.GetText(PlayerProps.ModelName), new[] { "Farm_Haystack", "Farm_Crate" }));
        // Height is set to 0 on both sides, so only the distance over the floor counts. A bot at
        // (5, 0.5, 1) is about 1.41 from the haystack at (4, 0.5, 0) and passes.
        Assert.All(hiders, hider => Assert.True(
            placed.Min(prop => Vector3.Distance(prop.Item2 with { Y = 0 }, hider.Player.Position with { Y = 0 })) < 2.5f,
            $"{hider.Player.GetText(PlayerProps.Name)} stands at {hider.Player.Position}, away from every prop"));
        Assert.All(hiders, hider => Assert.Equal(0.5f, hider.Player.Position.Y));
    }

    private static void BakeFarm(string folder, (string Name, Vector3 Place)[] props)
    {
        var platform = Path.Combine(folder, Utility.PlatformName);
        Directory.CreateDirectory(Path.Combine(platform, "scenes"));
        File.Copy(Path.Combine(AppContext.BaseDirectory, "data", Utility.PlatformName, PackageNames.Config), Path.Combine(platform, PackageNames.Config));

        var root = SceneObject.Dormant("Farm");
        // The holder is never moved from its place under the root, so the local positions given to
        // the props are also their places on the map.
        var holder = root.AddChild("Farm_Props");
        foreach (var (name, place) in props)
        {
            holder.AddChild(name).Transform.LocalPosition = place;
        }

        var scene = PackageNames.Scene("Farm");
        File.WriteAllBytes(Path.Combine(platform, scene), new PackageWriter(scene, [new SceneAsset(root)], _ => null).Write());
    }
}
