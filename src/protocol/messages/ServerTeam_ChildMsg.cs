namespace Stillhunt.Protocol;

/// <summary>What a team message of the server carries.</summary>
public enum ServerTeam_ChildMsg
{
    SUB_SERVERMSG_REFRESH_TEAM_MEMBER = 1,
    SUB_SERVERMSG_BASIC_TEAM_INFO = 2,
    SUB_SERVERMSG_TEAM_ALL_INFO = 3,
    SUB_SERVERMSG_NOTICE_TEAM_MEMBER_REFRESH = 4,
    SUB_SERVERMSG_WAITING_START = 7,
}
