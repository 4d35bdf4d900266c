using Stillhunt.Client.Net;
using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A small screen that shows the player's own character, turned by a drag, with a way back.</summary>
public sealed class ShopPanel : UIDesignBasic<ShopPanelManifest>
{
    private NetworkObject? m_player;

    public void ReturnButton(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(ShopPanel), true);

    protected override void Init()
    {
        m_player = NetworkObjectManager.NetobjMainPlayer;
        SetButton(manifest.returnButton, TriggerEventType.PointerClick, ReturnButton);
    }

    protected override void OnFirstFrame()
    {
        if (m_player is { } player)
        {
            manifest.renderrotation.SetRenderObject(RenderTextureManager.RenderPlayerEntity(player));
        }
    }
}
