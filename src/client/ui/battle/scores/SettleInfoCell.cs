using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>One player of the winning side on the results screen: its model, which a drag turns, and its name.</summary>
public sealed class SettleInfoCell : LoopViewPoolCell<SettleInfoCellManifest>
{
    public void SetRenderObj(RenderTextureManager.RenderTexObject? render, string text)
    {
        if (render is not null)
        {
            manifest.render.SetRenderObject(render);
        }

        UIDesignBasic.SetText(manifest.msg, text);
    }
}
