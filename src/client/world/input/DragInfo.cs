namespace Stillhunt.Client.World;

/// <summary>Degrees of camera turn for a drag across the whole screen, for a locked and for a free player.</summary>
public readonly record struct DragInfo(float xlock, float ylock, float xnolock, float ynolock);
