/*
 * Zooms in on the first five props of the book and checks by screen rectangles that prop and name
 * stay on the card and do not overlap. The picture's own rectangle says only how far it was
 * enlarged, so the space the model really takes up is worked out by projecting its bounds through
 * the camera that renders it. Each prop is zoomed out again before the next, since the next click
 * needs the page back in its normal state.
 */
using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Client.UI.Frontend;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Server.Tests;

/// <summary>A closer look at a prop of the collection book, on windows of every common shape.</summary>
public sealed class BookZoomScenarios
{
    /// <summary>
    /// The three sizes share a height and differ in shape: 16:9, 4:3 and 21:9.
    /// </summary>
    [ScenarioTheory]
    [InlineData(1920, 1080)]
    [InlineData(1440, 1080)]
    [InlineData(2520, 1080)]
    public void AZoomedPropAndItsNameStayInsideTheBookWithTheNameClearOfTheProp(int width, int height)
    {
        using var game = Lobby.Enter(gold: 0, options: new HostOptions { Width = width, Height = height });
        game.Click("Book");
        game.WaitUntil(() => PanelManager.IsOpen(nameof(WareHousePanel)));
        var book = PanelManager.GetPanel<WareHousePanel>(nameof(WareHousePanel))!;
        game.WaitUntil(() => Cells(book).Length >= 5 && Cells(book).All(cell => cell.IsDone));
        var inside = book.GetComponentsInChildren<RectTransform>().First(rect => rect.SceneObject.Name == "Card").ScreenRect;

        foreach (var cell in Cells(book).Take(5))
        {
            // Measured before the click, as both the fourfold growth and the return to the old
            // place are judged against it.
            var before = ((RectTransform)cell.Rotation.Transform).ScreenRect;
            game.Click(cell.SceneObject);
            game.Run(1);
            var prop = Drawn(cell.Rotation);
            var name = ((RectTransform)cell.ModelName.Transform).ScreenRect;
            Assert.Equal(4 * before.Height, ((RectTransform)cell.Rotation.Transform).ScreenRect.Height, 0.5f);
            AssertWithin(inside, prop, cell.ModelName.language);
            AssertWithin(inside, name, cell.ModelName.language);
            Assert.True(name.Min.Y >= prop.Max.Y, $"the name {name} of {cell.ModelName.language} overlaps its prop {prop}");

            game.Click(book.showtra!.GetChild(0).SceneObject);
            game.Run(1);
            Assert.Equal(before, ((RectTransform)cell.Rotation.Transform).ScreenRect);
        }
    }

    /// <summary>
    /// Two opposite corners are enough, because both rectangles lie square to the screen.
    /// </summary>
    private static void AssertWithin(Rect outer, Rect inner, string what) =>
        Assert.True(outer.Contains(inner.Min) && outer.Contains(inner.Max), $"{what}: {inner} lies outside {outer}");

    /// <summary>Where the model shows on the screen: its bounds as its camera sees them, laid over the picture.</summary>
    private static Rect Drawn(RenderRotation picture)
    {
        var render = (RenderTextureManager.TemplateRenderObject)picture.renderObj!;
        var camera = render.renderCamera;
        // The bounds of all the model's renderers are joined, so a prop made of several parts is
        // measured whole; Aggregate throws if there are none.
        var bounds = render.RenderSceneObject!.GetComponentsInChildren<Renderer>().Select(part => part.Bounds).Aggregate((whole, part) => whole.Union(part));
        var seen = Corners(bounds).Select(corner => camera.WorldToViewportPoint(corner)).Select(point => new Vector2(point.X, point.Y)).ToArray();
        // The outermost of the eight projected corners make a box at least as large as the model
        // looks, which errs on the strict side.
        var (low, high) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        var shown = ((RectTransform)picture.Transform).ScreenRect;
        // Viewport values are shares of the picture: 0.25 to 0.75 across a picture 400 wide that
        // starts at 100 gives 200 to 400.
        return Rect.Between(shown.Min + (low * shown.Size), shown.Min + (high * shown.Size));
    }

    private static IEnumerable<Vector3> Corners(Bounds bounds) =>
        from x in new[] { bounds.Min.X, bounds.Max.X }
        from y in new[] { bounds.Min.Y, bounds.Max.Y }
        from z in new[] { bounds.Min.Z, bounds.Max.Z }
        select new Vector3(x, y, z);

    private static WareHouseItemIndiCell[] Cells(WareHousePanel book) =>
        book.manifest.wareHouseItemView.m_Content!.SceneObject.GetComponentsInChildren<WareHouseItemIndiCell>();
}
