namespace Stillhunt.Client.UI.Battle;

/// <summary>One step of the lesson: what the overlay shows, what the player must have done, and how the step is put away.</summary>
public sealed record GuideStep(string Name, Action<NewGuidePanel> Show, Func<NewGuidePanel, bool> IsDone, Action<NewGuidePanel> Close);
