using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Battle;

/// <summary>A face line of the match chat: the speaker's name and the emote it sent.</summary>
public sealed class SceneChatFaceCell : LoopViewPoolCell<SceneChatFaceCellManifest>
{
    public void SetFace(string name, string picture)
    {
        UIDesignBasic.SetText(manifest.name, name);
        manifest.face.SetSpriteName(picture);
    }
}
