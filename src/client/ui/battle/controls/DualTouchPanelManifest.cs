using Stillhunt.Client.Presentation;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="DualTouchPanel"/>.</summary>
public sealed class DualTouchPanelManifest
{
    public required Transform seer;
    public required Transform whistle;
    public required Transform copy;
    public required Transform clone;
    public required Transform speed;
    public required Transform catchspeed;
    public required Transform paint;
    public required Transform catchpaint;
    public required Transform tips;
    public required TimerCompoment cloneTimer;
    public required TimerCompoment copyTimer;
    public required TimerCompoment sharetimer;
    public required Transform height;
    public required SImage lockimg;
    public required Transform bomb;
    public required Transform dizness;
    public required Transform look;
    public required TimerCompoment pegg;
    public required Transform catchhint;
    public required Transform hidehint;
    public required Transform sharebody;
    public required Transform goldbody;

    /// <summary>The mark in the middle of the screen, where a hider's aim picks the prop to become.</summary>
    public required Transform aim;

    /// <summary>The ring of the aim mark, which goes over the prop that the aim settles on.</summary>
    public required RectTransform aimring;

    /// <summary>Under the aim mark: why the prop under it offers no clone.</summary>
    public required Transform aimhint;

    /// <summary>Where the copy button stands when the match has no copying.</summary>
    public required Transform copyhint;

    /// <summary>The seconds left in the phase, on each camp's first-time card.</summary>
    public required Text hideclock;

    public required Text catchclock;
}
