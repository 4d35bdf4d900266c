namespace Stillhunt.Protocol;

/// <summary>What a cloning-room message of the client asks for.</summary>
public enum Client_Clone_ChildMsg
{
    SUB_CUSTOMMSG_CREATE_CLONING = 1,
    SUB_CUSTOMMSG_JOIN_CLONING = 2,
    SUB_CUSTOMMSG_QUIT_CLONING = 3,
    SUB_CUSTOMMSG_REFRESH_CLONING_MEMBER = 5,
    SUB_CUSTOMMSG_REQ_BASIC_CLONING_INFO = 6,
    SUB_CUSTOMMSG_CLONING_START = 7,
    SUB_CUSTOMMSG_KICK_OFF_THE_CLONING = 8,
    SUB_CUSTOMMSG_REQ_CLONING_ALL_INFO = 9,
}
