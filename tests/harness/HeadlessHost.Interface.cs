using System.Numerics;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Harness;

public partial class HeadlessHost
{
    /// <summary>The texts that are on the screen, from back to front and without their tags.</summary>
    public IReadOnlyList<string> ShownTexts =>
        [.. Visible().Select(shown => shown.Graphic).OfType<Text>().Select(text => text.ShownText).Where(text => text != "")];

    /// <summary>The names of the sprites that are on the screen.</summary>
    public IReadOnlyList<string> ShownSprites =>
        [.. Visible().Select(shown => (shown.Graphic as Image)?.Sprite?.Name).OfType<string>()];

    /// <summary>Whether some text on the screen contains this one.</summary>
    public bool IsShown(string text) => ShownTexts.Any(shown => shown.Contains(text));

    public void WaitUntilShown(string text, float seconds = 20) => WaitUntil(() => IsShown(text), seconds, $"the text \"{text}\"");

    /// <summary>Clicks the frontmost control with that text or object name, once it is there and uncovered.</summary>
    public void Click(string textOrName) => ClickAt(PointOf(textOrName));

    public void Click(SceneObject control) => ClickAt(Reach(control.Path, graphic => Lineage(graphic).FirstOrDefault(o => o == control)));

    public void ClickSprite(string sprite) =>
        ClickAt(Reach(sprite, graphic => (graphic as Image)?.Sprite?.Name == sprite ? graphic.SceneObject : null));

    /// <summary>A screen point at which the control with that text or object name takes the pointer.</summary>
    public Vector2 PointOf(string textOrName) => Reach(textOrName, graphic =>
        (graphic as Text)?.ShownText == textOrName ? graphic.SceneObject : Lineage(graphic).FirstOrDefault(o => o.Name == textOrName));

    private Vector2 Reach(string wanted, Func<Graphic, SceneObject?> match)
    {
        const float Patience = 2;
        var problem = "is not on the screen";
        for (var end = Clock.RealTime + Patience; Clock.RealTime < end; Step())
        {
            foreach (var shown in Visible().Reverse())
            {
                if (match(shown.Graphic) is not { } found)
                {
                    continue;
                }

                var area = ((RectTransform)found.Transform).ScreenRect.Intersect(shown.Clip);
                var point = (area.IsEmpty ? shown.VisibleRect : area).Center;
                var hit = CanvasScene.ObjectAt(point);
                if (ControlOf(hit) is { } control && (found.Transform.IsWithin(control) || control.IsWithin(found.Transform)))
                {
                    return point;
                }

                problem = $"cannot be reached: the pointer meets {hit?.Path ?? "nothing"}";
            }
        }

        Fail($"\"{wanted}\" {problem}. Shown: {string.Join(" | ", ShownTexts)}");
        return default;
    }

    private static Transform? ControlOf(SceneObject? hit) => hit is null ? null : Lineage(hit.Transform)
        .FirstOrDefault(o => o.GetComponents<Component>().Any(c => c is IPressTarget or IClickTarget or IDragTarget))?.Transform;

    private static IEnumerable<ShownGraphic> Visible() => CanvasScene.Shown().ToArray().Where(shown => !shown.VisibleRect.IsEmpty);

    private static IEnumerable<SceneObject> Lineage(Component component)
    {
        for (var node = component.Transform; node is not null; node = node.Parent)
        {
            yield return node.SceneObject;
        }
    }
}
