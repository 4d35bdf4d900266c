using System.Runtime.CompilerServices;
using Stillhunt.Engine.Audio;

namespace Stillhunt.Content.Sounds;

/// <summary>One sound of the game: how it is made and how it is played.</summary>
/// <param name="Reach">The distance in metres at which it falls silent; 0 for a sound that is heard alike everywhere.</param>
public sealed record SoundDesign(int Id, string Name, Func<AudioClip> Record, float Volume, int Reach = 0, bool IsMusic = false)
{
    /// <summary>Whether a combat scene may pick it as its own piece.</summary>
    public bool IsScenePiece { get; init; }

    /// <summary>A sound of the interface, or one that only the player who causes it hears.</summary>
    public static SoundDesign Flat(int id, float volume, Func<Wave> make, [CallerArgumentExpression(nameof(id))] string name = "") =>
        Placed(id, volume, reach: 0, make, name);

    public static SoundDesign Placed(
        int id, float volume, int reach, Func<Wave> make, [CallerArgumentExpression(nameof(id))] string name = "") =>
        new(id, LastWord(name), () => make().ToClip(), volume, reach);

    public static SoundDesign Music(int id, float volume, Func<Tune> make, [CallerArgumentExpression(nameof(id))] string name = "") =>
        new(id, LastWord(name), () => make().ToClip(), volume, IsMusic: true);

    private static string LastWord(string expression) => expression[(expression.LastIndexOf('.') + 1)..];
}
