/*
 * Numbers the in-match operations from 1 to 7, so a value left at its default of 0 matches none.
 */
namespace Stillhunt.Protocol;

/// <summary>What an in-match operation message asks for.</summary>
public enum ClientOperation_ChildMsg
{
    OPR_CUSTOMMSG_SET_LOCK_STATUS = 1,
    OPR_CUSTOMMSG_PICKUP_CLIENT_ITEM = 2,
    OPR_CUSTOMMSG_CLIENT_USE_SKILL = 3,
    OPR_CUSTOMMSG_THROW_GRENADE = 4,
    OPR_CUSTOMMSG_GRENADE_EXPLOSION = 5,
    OPR_CUSTOMMSG_THROW_XY_GRENADE = 6,
    OPR_CUSTOMMSG_XY_GRENADE_EXPLOSION = 7,
}
