/*
 * Reads the compiled engine assembly through reflection and fails when game vocabulary or a
 * forbidden dependency has slipped into it. One test takes each type, collects its name and those
 * of its members through `NamesOf`, cuts them into words with `Words`, and looks the words up in
 * `GameWords`. The other checks the names of the assemblies that the engine references. Neither
 * test needs a running host.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Stillhunt.Engine.Scene;
using Xunit;

namespace Stillhunt.Engine.Tests;

/// <summary>The engine is a platform layer: it names nothing of the game and leans on neither the game nor the window.</summary>
public sealed partial class EngineBoundaryTests
{
    /// <summary>
    /// Words are compared whole and without regard to case, so "Property" does not match "prop",
    /// and a plural is caught only if it is listed itself.
    /// </summary>
    private static readonly HashSet<string> GameWords = new(StringComparer.OrdinalIgnoreCase)
    {
        "hider", "hiders", "seeker", "seekers", "prop", "props", "lobby", "gold", "coin", "coins", "skill", "skills", "shop",
        "battle", "camp", "mutant", "mutants", "infect", "infected", "whistle", "decoy", "bomb", "stun", "hunt", "heart",
        "hearts", "lottery", "mail", "friend", "friends", "rank", "chat", "role", "roles", "tutorial", "lesson", "advert",
        "adverts", "combat", "npc", "seer", "bot", "bots",
    };

    private static readonly Assembly Engine = typeof(SceneObject).Assembly;

    [Fact]
    public void NoNameInTheEngineIsAGameWord()
    {
        var found = new List<string>();
        foreach (var type in Engine.GetTypes())
        {
            foreach (var name in NamesOf(type))
            {
                foreach (Match word in Words().Matches(name))
                {
                    if (GameWords.Contains(word.Value))
                    {
                        found.Add($"{type.FullName}.{name}");
                    }
                }
            }
        }

        Assert.Empty(found);
    }

    [Fact]
    public void TheEngineLeansOnNeitherTheGameNorTheWindow()
    {
        var references = Engine.GetReferencedAssemblies().Select(reference => reference.Name ?? "");
        Assert.DoesNotContain(references, name =>
            name.StartsWith("Stillhunt.", StringComparison.Ordinal) || name.StartsWith("SDL", StringComparison.Ordinal)
            || name.StartsWith("Silk.", StringComparison.Ordinal));
    }

    private static IEnumerable<string> NamesOf(Type type)
    {
        yield return type.Name;
        // `DeclaredOnly` leaves out inherited members, so a name that comes from a framework base
        // class is not held against the engine.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        foreach (var member in type.GetMembers(all))
        {
            yield return member.Name;
        }
    }

    /// <summary>
    /// Splits at capitals and keeps a run of capitals together: "NPCList" gives "NPC" and "List",
    /// since the lookahead hands the "L" back to the word it begins.
    /// </summary>
    [GeneratedRegex("[A-Z]?[a-z]+|[A-Z]+(?![a-z])")]
    private static partial Regex Words();
}
