namespace Stillhunt.Protocol;

/// <summary>What a cloning-room message of the server carries.</summary>
public enum Server_Clone_ChildMsg
{
    SUB_SERVERMSG_REFRESH_CLONING_MEMBER = 1,
    SUB_SERVERMSG_BASIC_CLONING_INFO = 2,
    SUB_SERVERMSG_CLONING_ALL_INFO = 3,
    SUB_SERVERMSG_NOTICE_CLONING_MEMBER_REFRESH = 4,
}
