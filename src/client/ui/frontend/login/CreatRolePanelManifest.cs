using Stillhunt.Client.UI.Framework;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>The widgets of <see cref="CreatRolePanel"/>.</summary>
public sealed class CreatRolePanelManifest
{
    /// <summary>The toggle of the model that a new role starts with.</summary>
    public required TriggerListener menlisten;
}
