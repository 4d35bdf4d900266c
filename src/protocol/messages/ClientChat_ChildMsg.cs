/*
 * Numbers the chat channels from 0 to 8 without gaps, so CHATTYPE_MAX, 9, equals their count.
 */
namespace Stillhunt.Protocol;

/// <summary>The channel of a chat message.</summary>
public enum ClientChat_ChildMsg
{
    CHATTYPE_SILENCE = 0,
    CHATTYPE_VISUALRANGE = 1,
    CHATTYPE_SCENE = 2,
    CHATTYPE_WHISPER = 3,
    CHATTYPE_TEAM = 4,
    CHATTYPE_CLONING = 5,
    CHATTYPE_GUILD = 6,
    CHATTYPE_WORLD = 7,
    CHATTYPE_ROOM = 8,
    CHATTYPE_MAX = 9,
}
