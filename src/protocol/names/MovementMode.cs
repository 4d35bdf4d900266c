namespace Stillhunt.Protocol;

/// <summary>How an entity moves. Only run, jump, drop and idle have a behaviour.</summary>
public enum MovementMode
{
    Invalid = -1,
    Run = 0,
    RigbodyRun = 1,
    Mount = 2,
    Jump = 3,
    ServerAction = 4,
    Rush = 5,
    Drop = 6,
    Idle = 7,
    Max = 8,
}
