using System.Text;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Input;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>
/// The console: each line typed goes to the server as a command, and the server's reply to the latest one is shown. It hears
/// replies only while it is open.
/// </summary>
public sealed class ChatPanel : UIDesignBasic<ChatPanelManifest>
{
    private const int HistoryLength = 20;
    private const string LocalCommand = "client";

    /// <summary>The commands entered with Enter, oldest first.</summary>
    private static readonly List<string> cacheGM = [];
    private static int cacheIndex = -1;

    private readonly StringBuilder reply = new();
    private bool islock;
    private bool wasTyping;
    private bool editEnded;

    /// <summary>The send button: the command goes, but into no history.</summary>
    [Bindable]
    public void OnSend(TriggerEventType kind, SceneObject control) => Send();

    [Bindable]
    public void OnClose(TriggerEventType kind, SceneObject control) => PanelManager.ClosePanel(nameof(ChatPanel));

    protected override void OnStart()
    {
        (wasTyping, editEnded) = (false, false);
        manifest.inputtext.Focus();
        manifest.m_scrollrect.VerticalPosition = 0;
    }

    protected override void Register()
    {
        NetworkManager.RegisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, OnSysInfo);
        manifest.inputtext.EditEnded += OnEditEnded;
    }

    protected override void UnRegister()
    {
        NetworkManager.UnregisterServerCustom(S2CMsgEnum.SERVER_CUSTOMMSG_SYSINFO, OnSysInfo);
        manifest.inputtext.EditEnded -= OnEditEnded;
    }

    /// <summary>After each reply the view jumps to the bottom once; then the player may scroll freely.</summary>
    protected override void OnUpdate()
    {
        if (IsEscaped())
        {
            PanelManager.ClosePanel(nameof(ChatPanel));
            return;
        }

        if (!islock && manifest.m_scrollrect.VerticalPosition > 0.01f)
        {
            manifest.m_scrollrect.VerticalPosition = 0;
            islock = true;
        }
    }

    /// <summary>
    /// Escape closes the console. While the player types, the field keeps the key to itself and lets go of the focus without
    /// ending the edit, which nothing else does.
    /// </summary>
    private bool IsEscaped()
    {
        var escaped = Keyboard.WasPressed(Key.Escape) || (wasTyping && !manifest.inputtext.IsFocused && !editEnded);
        (wasTyping, editEnded) = (manifest.inputtext.IsFocused, false);
        return escaped;
    }

    /// <summary>
    /// The field keeps the Enter key to itself, and tells of it by ending the edit. An edit that ends because the pointer went
    /// down elsewhere, on the send button say, is no Enter.
    /// </summary>
    private void OnEditEnded(string text)
    {
        editEnded = true;
        if (WasPointerPressed())
        {
            return;
        }

        var entered = Send();
        cacheGM.Add(entered);
        if (cacheGM.Count > HistoryLength)
        {
            cacheGM.RemoveAt(0);
        }

        cacheIndex = cacheGM.Count;
        manifest.inputtext.Focus();
    }

    private static bool WasPointerPressed()
    {
        foreach (var touch in Touches.ThisFrame)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A text with "@" is the client's own command, less its first character; "client" alone goes nowhere.</summary>
    private string Send()
    {
        var text = manifest.inputtext.Value;
        if (text.Contains('@'))
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_CLIENT_GM, text[1..]);
        }
        else if (text != LocalCommand)
        {
            NetworkManager.SendCustom(C2SMsgEnum.CLIENT_CUSTOMMSG_GM, text);
        }

        manifest.inputtext.Value = "";
        return text;
    }

    /// <summary>A closed console stays subscribed while it waits in the cache, but a reply then is for nobody.</summary>
    private void OnSysInfo(S2CMsgEnum type, NetworkParam args)
    {
        if (args.GetInt(1) != (int)ServerSystemInfo.TIPSTYPE_GMINFO || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        reply.Clear();
        for (var i = 3; i < args.Count; i++)
        {
            reply.Append('\n').Append("<color=green>").Append(args.GetParamString(i)).Append("</color>");
        }

        SetText(manifest.content, reply.ToString());
        islock = false;
    }
}
