using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Game.Tests.Frontend;
using Stillhunt.Harness;
using Xunit;

namespace Stillhunt.Game.Tests.Startup;

/// <summary>One start of the whole game, from its first scene, on a device of an <see cref="UpdateSite"/>.</summary>
internal sealed class UpdaterHost : HeadlessHost
{
    public UpdaterHost(UpdateSite site)
        : this(site.Device.Path)
    {
    }

    /// <param name="device">The data folder of an <see cref="UpdateSite"/> that a start before this one used.</param>
    public UpdaterHost(string device)
        : base(new HostOptions { DataFolder = device })
    {
        var services = new QuietServices();
        Assert.True(GameEntry.Start(services, services, services));
    }

    /// <summary>Waits, in real time, for a text that work on other threads leads to.</summary>
    public void WaitForText(string text) => WaitForThreads(() => IsShown(text), $"the text \"{text}\"");

    /// <summary>Waits for the loading screen that the launcher opens once the updater has handed over.</summary>
    public void WaitForHandOver() => WaitForText("Getting ready");

    /// <summary>Waits for the login screen, which comes once the configuration has loaded.</summary>
    public void WaitForLoginScreen() =>
        WaitUntil(() => PanelManager.GetPanel("LoginPanel") is { } login && login.SceneObject.ActiveInHierarchy, 60);

    public void WaitForErrorBox(string text)
    {
        WaitForText("Something went wrong");
        Assert.Contains(ShownTexts, shown => shown.Contains(text, StringComparison.Ordinal));
    }
}
