using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>One chat line, shared by the history that holds it and the panels that show it.</summary>
public sealed class ChatData
{
    public CHAT_SPEAKER speaker;
    public ClientChat_ChildMsg channel;
    public string text = "";
    public string speakerName = "";

    /// <summary>The addressee of a whisper.</summary>
    public string targetName = "";

    /// <summary>Scene lines carry a camp instead of the time, level, role key and hat.</summary>
    public double time;

    /// <summary>No message carries a VIP level, so it stays 0.</summary>
    public int vipLevel;
    public int level;
    public int rolekey;

    /// <summary>The sprite of the speaker's avatar.</summary>
    public string hat = "";
    public int camp;
    public bool isVoice;
    public string voiceDuration = "";
    public string voiceURL = "";
}
