namespace Stillhunt.Client.World;

/// <summary>Whether a hider turns with the camera, or the camera circles a hider who cannot turn.</summary>
public enum OperationState
{
    ChangeDir = 0,
    Arround = 1,
}
