using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>The lobby's camera, which stands in front of the player and looks back.</summary>
public sealed class HobbyCameraComponent : Module
{
    private const float readDis = 5;
    private const float height = 1;

    public override void Update()
    {
        if (SceneManager.mainCamera?.Transform is { } mainCameraTra)
        {
            mainCameraTra.Rotation = Rotations.Look(-Entity.Forward);
            mainCameraTra.Position = Entity.Position + (Entity.Forward * readDis) + (Vector3.UnitY * height);
        }
    }
}
