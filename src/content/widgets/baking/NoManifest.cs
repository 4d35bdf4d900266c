namespace Stillhunt.Content.Widgets;

/// <summary>Stands in for the manifest of a screen that has none.</summary>
public sealed class NoManifest;
