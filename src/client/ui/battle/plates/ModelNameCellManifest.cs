/*
 * Holds the parts of one plate; ModelNameCell writes the name, toggles hint and dodgeTra, and
 * empties heart.
 */
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Battle;

/// <summary>The widgets of <see cref="ModelNameCell"/>.</summary>
public sealed class ModelNameCellManifest
{
    public required Text name;
    public required Transform heart;
    public required Transform heartclone;
    public required Transform dodgeTra;
    public required Transform hint;
}
