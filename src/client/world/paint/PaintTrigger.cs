/*
 * Carries the sprayer's id and colour in the projectile's name, which NameFor writes and
 * OnCollisionBegan splits again on contact, so that the sprayer's own PaintComponent places the
 * mark and later removes it.
 */
using System.Globalization;
using System.Numerics;
using Stillhunt.Client.Presentation;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>Turns a paint projectile's first contact into a mark. The projectile's name says whose paint it is, and its colour.</summary>
public sealed class PaintTrigger : Component, ICollisionListener
{
    private const char Separator = '-';

    /// <summary>The name to give a projectile.</summary>
    public static string NameFor(long sprayerId, string htmlColor) =>
        string.Create(CultureInfo.InvariantCulture, $"{sprayerId}{Separator}{htmlColor}");

    public void OnCollisionBegan(in Collision collision)
    {
        // The name must split into exactly two parts, so a negative id or a colour containing the
        // separator gives three and is ignored. Leaving here keeps the projectile active, and a
        // later contact can still make the mark.
        if (collision.Other.SceneObject.Layer == WorldLayers.MainPlayer
            || Name.Split(Separator) is not [var idText, var colorText]
            || !long.TryParse(idText, CultureInfo.InvariantCulture, out var id)
            || EntityManager.GetEntity(id) is not { } sprayer)
        {
            return;
        }

        if (sprayer.GetCompoment<PaintComponent>() is { } paint)
        {
            paint.AddDecale(collision.Point, collision.Normal.Normalized, Color.TryParse(colorText, out var color) ? color : Color.White);
            EffectManager.Play(EffectIds.PaintSplash, sprayer, collision.Point, Quaternion.Identity);
            AudioManager.PlayAudio((int)GameAuidoType.Penqi_Explosion, sprayer.TransCache);
            if (SceneObject.Find(PaintComponent.SpentParentName) is { } spent)
            {
                Transform.SetParent(spent.Transform);
            }
        }

        // Also reached when the sprayer has no PaintComponent, in which case the projectile is
        // spent without a mark.
        SceneObject.SetActive(false);
    }
}
