/*
 * Buys, wears and previews goods in the shop by clicking tabs, sprites and buttons. A purchase is
 * judged by the gold left and by the button that takes the place of Buy; wearing is judged by the
 * mark in the shop and by the player's property. The preview scenario looks instead at the entity
 * on the shop's stand and at the decals in the scene. Marks, properties and models change at
 * different moments, so each is awaited by itself.
 */
using System.Numerics;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Client.World;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>The shop as a player uses it: buying, wearing, a purchase that the gold does not cover, and the preview.</summary>
public sealed class ShopScenarios
{
    [Scenario]
    public void BuyingASkinTakesItsPriceWearingItShowsItAndTooDearASkinIsRefused()
    {
        using var game = Lobby.Enter(gold: 1000);
        game.Click("Shop");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(ShopUIPanel)));
        game.ClickSprite("Role_Chef");
        game.Click("Buy");
        game.WaitUntilShown("Wear");
        // The skin costs 300, which leaves 700 of the 1000.
        Assert.Equal(700, Lobby.Gold);

        game.Click("Wear");
        game.WaitUntilShown("Worn");
        // The worn mark follows the item's record and the skin follows the player's property, which may come a frame later.
        game.WaitUntil(() => Lobby.Player.GetNetobjPropToString(PlayerProps.ModelName) == "Role_Chef");

        game.ClickSprite("Role_Dino");
        game.Click("Buy");
        game.WaitUntilShown("Not enough gold");
        // The same 700 as before shows that the refused purchase took nothing.
        Assert.Equal(700, Lobby.Gold);

        game.Click("close");
        // The model in the world is the last to be checked, once the shop is closed; only the
        // start of its name is compared, so a suffix does no harm.
        game.WaitUntil(() => EntityManager.NetobjMainPlayer?.EntityModel?.SceneObject.Name.StartsWith("Role_Chef", StringComparison.Ordinal) == true);
    }

    [Scenario]
    public void EveryKindIsBoughtAndWornOrUsedThroughItsOwnTab()
    {
        using var game = Lobby.Enter(gold: 5000);
        game.Click("Shop");
        (string Tab, string Sprite, string Property, string Worn, string PutOn, string Mark)[] kinds =
        [
            ("Mutants", "Role_Cyclops", "", "", "Wear", "Worn"),
            ("Paints", "Paint_Mint", PlayerProps.Painting, "Paint_Mint", "Use", "In use"),
            ("Name colours", "Name_Sky", PlayerProps.NameColor, "Name_Sky", "Use", "In use"),
            ("Whistles", "Whistle_Duck", PlayerProps.Whistle, "310504", "Use", "In use"),
            ("Decoys", "Decoy_Frog", PlayerProps.Rubber, "Decoy_Frog", "Use", "In use"),
        ];
        foreach (var (tab, sprite, property, worn, putOn, mark) in kinds)
        {
            game.Click(tab);
            game.ClickSprite(sprite);
            game.Click("Buy");
            // Buy goes away once the item is owned, and only then can the button that replaces it
            // be judged.
            game.WaitUntil(() => !game.IsShown("Buy"), 5);
            // Each kind has one verb, Wear or Use, and the other one must not show on its tab.
            Assert.False(game.IsShown(putOn == "Use" ? "Wear" : "Use"), string.Join(" | ", game.ShownTexts));
            game.Click(putOn);
            game.WaitUntilShown(mark);
            // Mutants have no property in the table, so the empty entry passes at once. A whistle
            // is stored under a number, not under its sprite's name.
            game.WaitUntil(() => property.Length == 0 || Lobby.Player.GetNetobjPropToString(property) == worn, 5);
        }

        // The five prices come to 1450, in the order of the table, and leave 3550.
        Assert.Equal(5000 - 500 - 200 - 300 - 150 - 300, Lobby.Gold);
    }

    [Scenario]
    public void WhatTheShopGivesAwayIsOwnedFromTheStart()
    {
        // With no gold nothing can be bought here, so whatever is owned was given.
        using var game = Lobby.Enter(gold: 0);
        game.Click("Shop");
        foreach (var (tab, sprite) in new[] { ("Whistles", "Whistle_Plain"), ("Paints", "Paint_Tomato"), ("Name colours", "Name_Cream") })
        {
            game.Click(tab);
            game.ClickSprite(sprite);
            // Two frames let the buttons follow the newly chosen item; without them the check
            // could read those of the one before.
            game.Step(2);
            Assert.False(game.IsShown("Buy"), $"{sprite}: {string.Join(" | ", game.ShownTexts)}");
            Assert.True(game.IsShown("Owned") && game.IsShown("Use"), $"{sprite}: {string.Join(" | ", game.ShownTexts)}");
        }

        game.Click("Whistles");
        game.ClickSprite("Whistle_Plain");
        game.Click("Use");
        game.WaitUntilShown("In use");
        game.WaitUntil(() => Lobby.Player.GetNetobjPropToString(PlayerProps.Whistle) == "310501", 5);
    }

    [Scenario]
    public void ThePreviewChangesTurnsUnderADragAndTakesAPaintShot()
    {
        using var game = Lobby.Enter(gold: 0);
        game.Click("Shop");
        var shop = PanelManager.GetPanel<ShopUIPanel>(nameof(ShopUIPanel))!;
        game.WaitUntil(() => shop.GetEntity() is { IsComplete: true });
        var preview = shop.GetEntity()!;

        game.Click("Mutants");
        game.ClickSprite("Role_Pumpkin");
        game.WaitUntil(() => preview.EntityModel?.SceneObject.Name.StartsWith("Role_Pumpkin", StringComparison.Ordinal) == true);

        // Kept from before the drag, so that the turn is measured as a difference and the
        // direction of the first pose does not matter.
        var facing = preview.EntityDir;
        var area = game.PointOf("DragArea");
        game.Drag(area, area + new Vector2(160, 0));
        game.Run(1);
        Assert.True(MathF.Abs(Angle(preview.EntityDir - facing)) > 0.5f, $"The preview faces {preview.EntityDir} after a drag, as before ({facing}).");

        // Paints and whistles go on the player's own character, not on the mutant that the last tab put on the stand.
        var own = game.Server.Sessions.Single().Role!.ModelName;
        game.Click("Paints");
        game.WaitUntil(() => preview.EntityModel?.SceneObject.Name.StartsWith(own, StringComparison.Ordinal) == true, 5);
        // The paint already in use must be on the stand before another is chosen; otherwise its
        // own decal could be taken for the shot that the next wait looks for.
        game.WaitUntil(() => SceneObject.Find("decale_parent")?.Transform.ChildCount > 0, 5);
        game.ClickSprite("Paint_Grape");
        game.WaitUntil(() => SceneObject.Find("decale_parent")?.Transform.ChildCount > 1, 5);

        // Puts a mutant on the stand again, so that the Whistles tab has something to change back
        // from.
        game.Click("Mutants");
        game.WaitUntil(() => preview.EntityModel?.SceneObject.Name.StartsWith(own, StringComparison.Ordinal) == false, 5);
        game.Click("Whistles");
        game.WaitUntil(() => preview.EntityModel?.SceneObject.Name.StartsWith(own, StringComparison.Ordinal) == true, 5);
    }

    /// <summary>
    /// Brings a difference of angles into the range from -π to π, so that a full turn counts as
    /// none: 6.2 becomes about -0.08.
    /// </summary>
    private static float Angle(float radians) => MathF.IEEERemainder(radians, 2 * MathF.PI);
}
