/*
 * Turns the server's chat messages into ChatData lines and files them in the histories. Both
 * callbacks pass each line through ReadLine and then Store. A single line is announced only after
 * it is stored, so a listener that takes the history finds it there. ReadLine tells the player's
 * own lines by m_userName, so InitPlayerName has to run before lines arrive.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Protocol;
using static Stillhunt.Protocol.ClientChat_ChildMsg;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class ChatModuleManager
{
    /// <summary>A line is its speaker, text, time, role key, hat and level; a whisper's addressee comes after them.</summary>
    private const int ArgumentsPerLine = 6;

    /// <summary>Reads the line whose speaker is at the position; null when it has no text.</summary>
    private static ChatData? ReadLine(NetworkParam args, int first, ClientChat_ChildMsg channel)
    {
        if (args.GetParamType(first + 1) != ParamType.STRING)
        {
            return null;
        }

        var line = ChatPayload.Read(args.GetParamString(first + 1));
        line.channel = channel;
        line.speakerName = args.GetParamString(first);
        line.speaker = line.speakerName == m_userName ? CHAT_SPEAKER.ROLE : CHAT_SPEAKER.OTHER;
        // The addressee follows the six common values: in a live whisper, whose speaker is at 2,
        // it is at 8.
        line.targetName = channel == CHATTYPE_WHISPER ? args.GetParamString(first + ArgumentsPerLine) : "";
        if (channel is not (CHATTYPE_TEAM or CHATTYPE_ROOM or CHATTYPE_CLONING))
        {
            line.text = ConfigManager.GetCustomParam<SensitiveCfgLoader>()?.FromatDirtyLanguage(line.text) ?? line.text;
        }

        // A scene line has its camp where other lines have their time.
        if (channel == CHATTYPE_SCENE)
        {
            line.camp = args.GetInt(first + 2);
        }
        else
        {
            (line.time, line.rolekey) = (args.GetDouble(first + 2), args.GetInt(first + 3));
            (line.hat, line.level) = (args.GetParamString(first + 4), args.GetInt(first + 5));
        }

        return line;
    }

    private static void Store(ChatData line)
    {
        // A whisper is filed under the other party's name, so a line to Ann and her reply share
        // the history "Ann".
        var history = line.channel switch
        {
            CHATTYPE_SCENE => m_sceneDatas,
            CHATTYPE_TEAM or CHATTYPE_ROOM => m_teamDatas,
            CHATTYPE_CLONING => m_cloneDatas,
            CHATTYPE_WHISPER => HistoryIn(m_secretDatas, line.speaker == CHAT_SPEAKER.ROLE ? line.targetName : line.speakerName),
            _ => GetChatData((int)line.channel),
        };
        // Room is made before adding, so a history of 30 loses its oldest line and stays at 30.
        if (history.Count >= MAXCOUNT)
        {
            history.RemoveAt(0);
        }

        history.Add(line);
    }

    private void ChatCallBack(S2CMsgEnum type, NetworkParam args)
    {
        if (ReadLine(args, 2, (ClientChat_ChildMsg)args.GetInt(1)) is { } line)
        {
            Store(line);
            EventSystemManager.RaiseEventWith(
                EventSystemEnums.ChatData, new NetworkData((int)line.channel), new NetworkData(line.speakerName));
        }
    }

    private void WorldHistoryCallBack(S2CMsgEnum type, NetworkParam args)
    {
        // Position 0 is skipped, so speakers stand at 1, 7, 13 and so on.
        for (var first = 1; first < args.Count; first += ArgumentsPerLine)
        {
            if (ReadLine(args, first, CHATTYPE_WORLD) is not { } line)
            {
                return;
            }

            Store(line);
        }

        // Without a main player the comparison with null is false, and nothing is raised.
        if (NetworkObjectManager.NetobjMainPlayer?.GetPropLong(PlayerProps.GuildGuid) <= 0)
        {
            EventSystemManager.RaiseEvent(EventSystemEnums.ChatDatasReady);
        }
    }
}
