using System.Numerics;
using Stillhunt.Client.Startup;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Core;

public static partial class GameConvert
{
    /// <summary>The main camera's ray through the middle of the screen.</summary>
    public static Ray GetRay() => SceneManager.mainCamera!.ScreenPointToRay(new Vector2(Screen.Width / 2, Screen.Height / 2));
}
