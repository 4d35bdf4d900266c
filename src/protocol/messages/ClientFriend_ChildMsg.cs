/*
 * Numbers the friend requests from 0 to 9 without gaps; with explicit values, reordering the lines
 * changes no number.
 */
namespace Stillhunt.Protocol;

/// <summary>What a friend message asks for.</summary>
public enum ClientFriend_ChildMsg
{
    CLIENT_REQ_ADD_FRIEND = 0,
    CLIENT_REQ_DEL_FRIEND = 1,
    CLIENT_REQ_ADD_BLACKLIST = 2,
    CLIENT_REQ_DEL_BLACKLIST = 3,
    CLIENT_SEARCH_FRIEND = 4,
    CLIENT_AGREE_FRIEND = 5,
    CLIENT_REFUSE_FRIEND = 6,
    CLIENT_AROUND_PLAYER = 7,
    CLIENT_REQ_ROLE_INFO_BY_NAME = 8,
    CLIENT_REQ_BASE_INFO = 9,
}
