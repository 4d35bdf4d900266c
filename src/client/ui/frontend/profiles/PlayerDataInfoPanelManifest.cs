using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="PlayerDataInfoPanel"/>.</summary>
public sealed class PlayerDataInfoPanelManifest
{
    public required SImage icon;
    public required Text name;
    public required Text id;
    public required Text level;

    /// <summary>The rename box and the avatar picker, each hidden until asked for.</summary>
    public required Transform ChangeName;
    public required Transform HeadPortrait;
    public required LoopVerticalScrollView HeadPortraitView;
    public required TextField newNameInputField;
    public required Text timeNum;
    public required SImage sex;
    public required Text totalnum;
    public required Text winrate;
}
