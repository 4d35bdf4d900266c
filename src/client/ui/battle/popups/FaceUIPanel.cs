/*
 * Lists the configured emotes in a scroll view and turns a click into a chat code. Init loads the
 * emotes and sizes the view, which then asks ItemShow for each picture by index. A click maps the
 * control back to that index, raises the event and closes the panel.
 */
using System.Numerics;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The emote picker beside a chat box. A pick is announced as a code between two dots, which the chat boxes send.</summary>
public sealed class FaceUIPanel : UIDesignBasic<FaceUIPanelManifest>
{
    private FaceCfgLoader? faceCfgLoader;
    private List<FaceCfg> faceList = [];

    [Bindable]
    public void ItemClick(TriggerEventType kind, SceneObject control)
    {
        var index = manifest.scrollview.GetIndex(control.Transform);
        // The unsigned cast checks both ends at once: an index of -1 becomes 4294967295 and fails.
        // A pick with flag "x" is announced as ".x."; a click outside the list only closes the
        // panel.
        if ((uint)index < (uint)faceList.Count)
        {
            EventSystemManager.RaiseEventWith(EventSystemEnums.ClickFaceUI, NetworkData.MakeForString("." + faceList[index].flag + "."));
        }

        PanelManager.ClosePanel(nameof(FaceUIPanel));
    }

    [Bindable]
    public void Close(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(FaceUIPanel));

    protected override void Init()
    {
        manifest.scrollview.totalCount = 0;
        manifest.scrollview.ItemShowHandler = ItemShow;
        faceCfgLoader = ConfigManager.GetCustomParam<FaceCfgLoader>();
        faceList = faceCfgLoader?.GetFaceList() ?? [];
        manifest.scrollview.Resume(faceList.Count);
    }

    protected override void OnStart()
    {
        // The opener may pass a position first; otherwise the background stays where it was laid
        // out.
        if (Data is { Count: > 0 } args && args.GetParamObject(0) is Vector2 place)
        {
            manifest.bg.AnchoredPosition = place;
        }
    }

    private void ItemShow(LoopViewPoolCell cell, int index)
    {
        if (cell is FaceUICell face && index < faceList.Count)
        {
            face.SetIcon(faceList[index].Photo);
        }
    }
}
