using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One server of the login screen's list: its name and its state.</summary>
public sealed class ServerItemCell : LoopViewPoolCell<ServerItemCellManifest>
{
    public void SetName(string name) => UIDesignBasic.SetText(manifest.servername, name);

    public void SetServerState(string state, Color color)
    {
        UIDesignBasic.SetTextColor(manifest.state, color);
        UIDesignBasic.SetText(manifest.state, state);
    }

    public void SetIcon(string spriteName) => UIDesignBasic.SetPhoto(manifest.icon, spriteName);
}
