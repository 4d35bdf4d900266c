using Stillhunt.Client.Core;
using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>A player who asks to be a friend: avatar, name and level, with buttons to accept and to refuse.</summary>
public sealed class ApplyFriendCell : LoopViewPoolCell<ApplyFriendCellManifest>
{
    public RequestFriendInfo? Request { get; private set; }

    public void SetInfo(RequestFriendInfo request)
    {
        Request = request;
        UIDesignBasic.SetText(manifest.name, PlayerText.Shown(request.name));
        UIDesignBasic.SetText(manifest.level, GameParamManager.GetFormatLevel(request.level, false));
        UIDesignBasic.SetPhoto(manifest.icon, request.hair);
    }
}
