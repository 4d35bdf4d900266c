/*
 * Holds the title text and the selection mark, which MessageItemCell hides on Reset.
 */
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="MessageItemCell"/>.</summary>
public sealed class MessageItemCellManifest
{
    public required Text title;
    public required Transform select;
}
