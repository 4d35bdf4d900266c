namespace Stillhunt.Protocol;

/// <summary>A player's state in the match records.</summary>
public enum ObjState
{
    ObjState_Hide = 0,
    ObjState_Seek = 1,
    ObjState_Dead = 2,
    ObjState_Over = 3,
    ObjState_Quit = 4,
    ObjState_Virus = 5,
}
