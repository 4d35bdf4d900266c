using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Harness;
using Stillhunt.Protocol;

namespace Stillhunt.Game.Tests;

/// <summary>
/// The panel manager over the baked packages and tables, as the launcher starts it. Panels of the tests' own, which
/// report their hooks, are written into the data folder as a patch would be.
/// </summary>
internal sealed class InterfaceHost : HeadlessHost
{
    public InterfaceHost(HostOptions? options = null)
        : base(options ?? new HostOptions { Width = 1920, Height = 1080 })
    {
        GameTypes.Register();
        TypeRegistry.Register(typeof(InterfaceHost).Assembly);
        EventSystemManager.CreateInstance();
        AssetLoadManager.CreateInstance();
        PanelManager.CreateInstance();
        ConfigManager.CreateInstance();
        WaitUntil(() => ConfigManager.isDone);
        NetworkManager.CreateInstance();
        foreach (var kind in new[] { EventSystemEnums.OpenPanelEvent, EventSystemEnums.ClosePanelEvent, EventSystemEnums.DestroyPanelEvent })
        {
            EventSystemManager.RegisterEvent(kind, (type, args) => Heard.Add($"{args!.GetParamString(0)} {type}"));
        }
    }

    /// <summary>The panel events and the hooks of the tests' panels, in the order they came.</summary>
    public static List<string> Heard { get; } = [];

    /// <summary>Makes a package for a panel that reports its hooks under its name.</summary>
    public static void WritePanel(string name)
    {
        var root = SceneObject.Dormant(name, new RectTransform());
        root.AddComponent<HookPanel>();
        var package = PackageNames.Panel(name);
        var path = Path.Combine(Application.DataFolder, Utility.PlatformName, package);
        SafeFile.Write(path, new PackageWriter(package, [new Template(root)], _ => null).Write());
    }

    /// <summary>What was heard since the last call.</summary>
    public static string[] Since()
    {
        string[] heard = [.. Heard];
        Heard.Clear();
        return heard;
    }

    /// <summary>A panel that says which of its hooks run.</summary>
    public sealed class HookPanel : UIDesignBasic
    {
        public int Frames;

        protected override void Init() => Say();

        protected override void OnStart() => Say($"{Data?.Count ?? 0}");

        protected override void Register() => Say();

        protected override void UnRegister() => Say();

        protected override void OnClose() => Say();

        protected override void Destroy() => Say();

        protected override void OnUpdate() => Frames++;

        private void Say(string detail = "", [System.Runtime.CompilerServices.CallerMemberName] string hook = "") =>
            Heard.Add($"{uiName} {hook}{(detail == "" ? "" : $" {detail}")}");
    }
}
