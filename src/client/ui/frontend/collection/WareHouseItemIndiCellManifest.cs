using Stillhunt.Client.Config;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="WareHouseItemIndiCell"/>.</summary>
public sealed class WareHouseItemIndiCellManifest
{
    public required RenderRotation rotation;
    public required RawImage model;

    /// <summary>The mark of a collected prop.</summary>
    public required Transform hint;
    public required UITextParse modelname;
    public required RawImage ItemRawImage;
}
