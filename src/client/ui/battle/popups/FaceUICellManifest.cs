namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="FaceUICell"/>; the cell uses none but its own picture.</summary>
public sealed class FaceUICellManifest;
