using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Client.World;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.League;

/// <summary>What the screen shows a person at a glance of the others: a character in view, as a seeker shows to a hider.</summary>
internal static class Sight
{
    private const string CharacterMark = "Role_";

    /// <summary>The heights on a character, as shares of its height, at which the eye looks for a part of it that shows.</summary>
    private static readonly float[] Heights = [0.5f, 0.2f, 0.85f];

    private static readonly List<BasicEntity> Entities = [];

    /// <summary>Whether a character other than the player's own shows within the distance: a seeker, as a person tells one.</summary>
    public static bool SeesACharacter(float within)
    {
        Entities.Clear();
        EntityManager.FindEntities(Entities, entity => entity is PlayerEntity && !EntityManager.IsMainPlayer(entity)
            && entity.EntityModel is { SceneObject.ActiveInHierarchy: true } model && model.SceneObject.Name.Contains(CharacterMark, StringComparison.Ordinal));
        var self = LeagueGame.Player.Position;
        return Entities.Any(entity => Flat(entity.Position, self) < within && Shows(entity.Transform, entity.Position, 1.5f));
    }

    /// <summary>Whether some part of the thing standing there is on the screen with nothing solid between the camera and it.</summary>
    private static bool Shows(Transform thing, Vector3 foot, float height)
    {
        var eye = SceneManager.mainCamera!.Transform.Position;
        foreach (var share in Heights)
        {
            var point = foot + (Vector3.UnitY * height * share);
            var (screen, ahead) = LeagueGame.OnScreen(point);
            if (ahead && screen.X >= 0 && screen.Y >= 0 && screen.X <= Screen.Width && screen.Y <= Screen.Height && Eye.IsClear(eye, point, thing))
            {
                return true;
            }
        }

        return false;
    }

    private static float Flat(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();
}
