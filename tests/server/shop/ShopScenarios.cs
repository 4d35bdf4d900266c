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
        Assert.Equal(700, Lobby.Gold);

        game.Click("Wear");
        game.WaitUntilShown("Worn");
        Assert.Equal("Role_Chef", Lobby.Player.GetNetobjPropToString(PlayerProps.ModelName));

        game.ClickSprite("Role_Dino");
        game.Click("Buy");
        game.WaitUntilShown("Not enough gold");
        Assert.Equal(700, Lobby.Gold);

        game.Click("close");
        game.WaitUntil(() => EntityManager.NetobjMainPlayer?.EntityModel?.SceneObject.Name.StartsWith("Role_Chef", StringComparison.Ordinal) == true);
    }

    [Scenario]
    public void EveryKindIsBoughtAndWornThroughItsOwnTab()
    {
        using var game = Lobby.Enter(gold: 5000);
        game.Click("Shop");
        (string Tab, string Sprite, string Property, string Worn)[] kinds =
        [
            ("Mutants", "Role_Cyclops", "", ""),
            ("Paints", "Paint_Mint", PlayerProps.Painting, "Paint_Mint"),
            ("Name colours", "Name_Sky", PlayerProps.NameColor, "Name_Sky"),
            ("Whistles", "Whistle_Duck", PlayerProps.Whistle, "310504"),
            ("Decoys", "Decoy_Frog", PlayerProps.Rubber, "Decoy_Frog"),
        ];
        foreach (var (tab, sprite, property, worn) in kinds)
        {
            game.Click(tab);
            game.ClickSprite(sprite);
            game.Click("Buy");
            game.WaitUntil(() => !game.IsShown("Buy"), 5);
            game.Click("Wear");
            game.WaitUntilShown("Worn");
            game.WaitUntil(() => property.Length == 0 || Lobby.Player.GetNetobjPropToString(property) == worn, 5);
        }

        Assert.Equal(5000 - 500 - 200 - 300 - 150 - 300, Lobby.Gold);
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

        var facing = preview.EntityDir;
        var area = game.PointOf("DragArea");
        game.Drag(area, area + new Vector2(160, 0));
        game.Run(1);
        Assert.True(MathF.Abs(Angle(preview.EntityDir - facing)) > 0.5f, $"The preview faces {preview.EntityDir} after a drag, as before ({facing}).");

        game.Click("Paints");
        game.WaitUntil(() => SceneObject.Find("decale_parent")?.Transform.ChildCount > 0, 5);
        game.ClickSprite("Paint_Grape");
        game.WaitUntil(() => SceneObject.Find("decale_parent")?.Transform.ChildCount > 1, 5);
    }

    private static float Angle(float radians) => MathF.IEEERemainder(radians, 2 * MathF.PI);
}
