/*
 * Builds scene objects that carry a collider or a character controller; At makes the object that
 * Box and Walker then attach their component to.
 */
using System.Numerics;
using Stillhunt.Engine.Physics;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;

namespace Stillhunt.Engine.Tests;

/// <summary>Solids for physics tests, on a wide floor at height 0.</summary>
internal sealed class Yard : HeadlessHost
{
    /// <summary>
    /// The centre lies half the thickness of 1 below zero, which puts the top face at height 0.
    /// </summary>
    public Yard() => Floor = Box(new Vector3(0, -0.5f, 0), new Vector3(80, 1, 80));

    public BoxCollider Floor { get; }

    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 eulerAngles = default)
    {
        var box = At(center).Add(new BoxCollider { Size = size });
        box.Transform.EulerAngles = eulerAngles;
        return box;
    }

    /// <summary>
    /// Center is half of Height, so the position passed in is where the feet stand.
    /// </summary>
    public static CharacterController Walker(Vector3 feet = default) => At(feet).Add(new CharacterController
    {
        Radius = 0.3f,
        Height = 1.6f,
        Center = new Vector3(0, 0.8f, 0),
        StepOffset = 0.5f,
        SlopeLimit = 80,
    });

    public static SceneObject At(Vector3 position) => new("Solid") { Transform = { Position = position } };
}
