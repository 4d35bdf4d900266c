namespace Stillhunt.Protocol;

/// <summary>What a team message of the client asks for.</summary>
public enum ClientTeam_ChildMsg
{
    SUB_CUSTOMMSG_CREATE_TEAM = 1,
    SUB_CUSTOMMSG_JOIN_TEAM = 2,
    SUB_CUSTOMMSG_QUIT_TEAM = 3,
    SUB_CUSTOMMSG_REFRESH_TEAM_MEMBER = 5,
    SUB_CUSTOMMSG_REQ_BASIC_TEAM_INFO = 6,
    SUB_CUSTOMMSG_START_MATCHING = 7,
    SUB_CUSTOMMSG_KICK_OFF_THE_TEAM = 8,
    SUB_CUSTOMMSG_REQ_TEAM_ALL_INFO = 9,
}
