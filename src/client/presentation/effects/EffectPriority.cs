namespace Stillhunt.Client.Presentation;

/// <summary>What the priority of an effect's row means once the budget is spent.</summary>
public enum EffectPriority
{
    /// <summary>Is refused, and gives way to others.</summary>
    Low,

    /// <summary>Takes the place of a low one.</summary>
    Medium,

    /// <summary>Always plays, and counts against no budget.</summary>
    Important,
}
