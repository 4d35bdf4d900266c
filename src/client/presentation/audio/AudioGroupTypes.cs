namespace Stillhunt.Client.Presentation;

/// <summary>The mixer groups, each with a slider in the settings.</summary>
public enum AudioGroupTypes
{
    /// <summary>The music.</summary>
    BGM,

    /// <summary>Every sound but the music.</summary>
    Music,
}
