using Stillhunt.Client.Core;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Battle;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Battle;

public sealed class PopupTests
{
    [Scenario]
    public void AnOddLastItemOfTheRewardCountsNone()
    {
        using var arena = new Arena();
        var items = NetworkParam.GetCustomParam();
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

    [Scenario]
    public void APickedFaceIsAnnouncedBetweenDotsAndClosesThePicker()
    {
        using var arena = new Arena();
        List<string> picked = [];
        EventSystemManager.RegisterEvent(EventSystemEnums.ClickFaceUI, (_, args) => picked.Add(args!.GetParamString(0)!));
        var picker = arena.Open<FaceUIPanel>();
        arena.Host.Run(0.5f);
        var third = picker.manifest.scrollview.GetComponentsInChildren<FaceUICell>().Single(cell => picker.manifest.scrollview.GetIndex(cell.Transform) == 2);
        arena.Host.Click(third.SceneObject);

        Assert.Equal([".03."], picked);
        Assert.False(PanelManager.IsOpen(nameof(FaceUIPanel)));
    }
}
