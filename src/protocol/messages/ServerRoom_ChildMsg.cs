namespace Stillhunt.Protocol;

/// <summary>What a room message of the server carries.</summary>
public enum ServerRoom_ChildMsg
{
    SUB_SERVERMSG_REFRESH_MEMBER = 1,
    SUB_SERVERMSG_BASIC_ROOM_INFO = 2,
    SUB_SERVERMSG_ROOM_ALL_INFO = 3,
    SUB_SERVERMSG_NOTICE_REFRESH_MEMBER = 4,
    SUB_SERVERMSG_REFRESH_ROOM_MAP = 5,
    SUB_SERVERMSG_WAITING_START = 7,
    SUB_SERVERMSG_REFRESH_ROOM_MODE = 8,
}
