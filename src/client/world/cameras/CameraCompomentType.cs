namespace Stillhunt.Client.World;

/// <summary>Which module drives the main camera.</summary>
public enum CameraCompomentType
{
    Hider = 0,
    Captors = 1,
    Free = 2,
    Die = 3,
    Thrid = 4,
}
