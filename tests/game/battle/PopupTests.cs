/*
 * Exercises two popups of the match, the reward window and the face picker. Rewards travel as a
 * flat parameter list, which the window turns into cells; the picker raises an event with the
 * chosen code and closes itself. The tests open the panels, click through the host and read the
 * cells back.
 */
using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class PopupTests
{
    [Scenario]
    public void AnOddLastItemOfTheRewardCountsNone()
    {
        using var arena = new Arena();
        var items = NetworkParam.GetCustomParam();
        // The list alternates item and count. With three values the bomb has no count after it, so
        // its cell must show 0 beside the gold's 100.
        items.AddInt(ItemIds.Gold);
        items.AddInt(100);
        items.AddInt(ItemIds.Bomb);
        PanelManager.OpenUIDesignPanel(nameof(GetItemPanel), UILAYER.NORMAL, items);
        arena.Host.Run(0.5f);

        var counts = PanelManager.GetPanel<GetItemPanel>(nameof(GetItemPanel))!.manifest.scrollView.GetComponentsInChildren<GetItemPanelCell>()
            .Where(cell => cell.SceneObject.ActiveSelf).Select(cell => cell.Manifest.desc.Value);
        Assert.Equal(["100", "0"], counts);
        Assert.NotNull(AudioManager.Find((int)GameAuidoType.Reward));
        arena.Host.Click("ui_ok");
        Assert.False(PanelManager.IsOpen(nameof(GetItemPanel)));
    }

    /// <summary>Opens the reward with one of an item, and gives its one cell.</summary>
    private static GetItemPanelCell Reward(Arena arena, int item)
    {
        var items = NetworkParam.GetCustomParam();
        items.AddInt(item);
        items.AddInt(1);
        PanelManager.OpenUIDesignPanel(nameof(GetItemPanel), UILAYER.NORMAL, items);
        arena.Host.Run(0.5f);
        return PanelManager.GetPanel<GetItemPanel>(nameof(GetItemPanel))!.manifest.scrollView.GetComponentsInChildren<GetItemPanelCell>().Single();
    }

    [Scenario]
    public void AnItemThatNoTableKnowsLeavesABlankCellAndAPictureWithoutASpriteShowsACoin()
    {
        using var arena = new Arena();
        var cell = Reward(arena, ItemIds.Bomb);
        Assert.Equal(("Pickup_Bomb", true, "1"), (cell.Manifest.icon.spriteName, cell.Manifest.icon.SceneObject.ActiveInHierarchy, cell.Manifest.desc.Value));

        // The first reward is closed before the next is opened, so the cell that follows belongs
        // to the unknown item alone.
        arena.Host.Click("ui_ok");
        cell = Reward(arena, 12345);
        Assert.Equal((false, ""), (cell.Manifest.icon.SceneObject.ActiveInHierarchy, cell.Manifest.desc.Value));

        List<string> logged = [];
        // Log.Written is shared by the whole process, so the handler is attached only around the
        // one call and taken off again; otherwise it would collect messages from elsewhere and
        // outlive the test.
        Log.Written += Hear;
        cell.SetItemInfo("Sticker_Nobody_Drew", "2");
        Log.Written -= Hear;
        Assert.Equal(("Coin3d", true), (cell.Manifest.icon.spriteName, cell.Manifest.icon.SceneObject.ActiveInHierarchy));
        Assert.Contains(logged, message => message.Contains("Sticker_Nobody_Drew", StringComparison.Ordinal));

        void Hear(LogLevel level, string message) => logged.Add(message);
    }

    [Scenario]
    public void APickedFaceIsAnnouncedBetweenDotsAndClosesThePicker()
    {
        using var arena = new Arena();
        List<string> picked = [];
        EventSystemManager.RegisterEvent(EventSystemEnums.ClickFaceUI, (_, args) => picked.Add(args!.GetParamString(0)!));
        var picker = arena.Open<FaceUIPanel>();
        arena.Host.Run(0.5f);
        // Cells are found by their list index, which starts at 0, while the codes start at 1:
        // index 2 is the third face and announces ".03.".
        var third = picker.manifest.scrollview.GetComponentsInChildren<FaceUICell>().Single(cell => picker.manifest.scrollview.GetIndex(cell.Transform) == 2);
        arena.Host.Click(third.SceneObject);

        Assert.Equal([".03."], picked);
        Assert.False(PanelManager.IsOpen(nameof(FaceUIPanel)));
    }
}
