/*
 * Holds the video and the two objects VideoGuidePanel switches: the way out and the leaving
 * prompt.
 */
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="VideoGuidePanel"/>.</summary>
public sealed class VideoGuidePanelManifest
{
    public required VideoPlayer video;
    public required Transform closebtn;
    public required Transform hint;
}
