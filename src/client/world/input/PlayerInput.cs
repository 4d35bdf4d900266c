using System.Numerics;

namespace Stillhunt.Client.World;

/// <summary>The axes of one frame: the move axes as (sideways, 0, forward) and the look axes as (x, y, 0).</summary>
public readonly record struct PlayerInput(Vector3 posInput, Vector3 rotateInput);
