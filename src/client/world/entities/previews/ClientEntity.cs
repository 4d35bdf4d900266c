/*
 * Builds the shop's preview from its object's properties and rebuilds it when they change.
 * CreatEntityAvatar loads the model and then the weapon; ChageItem runs it again for a new choice
 * and adds layer and, for a role, controller. The running change is held in one field, so that a
 * newer choice can stop it.
 */
using System.Collections;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Client.World;

/// <summary>The shop's preview of a character or an item. It shows what its object names and never moves.</summary>
public sealed class ClientEntity : BasicEntity
{
    private Routine? change;

    protected override void OnSetupLayer() => SetLayer(WorldLayers.ClientEntity);

    protected override IEnumerator CreatEntityAvatar()
    {
        var type = TextOf(PreviewProps.ModelType);
        // With another type no model is loaded and no weapon shown.
        if (type is PreviewProps.Role or PreviewProps.Item)
        {
            yield return LoadModel(type == PreviewProps.Role ? PackageNames.Role : PackageNames.Model, TextOf(PreviewProps.Model));
            ChangeWeapon();
        }
    }

    protected override IEnumerator CreatEntityController() => LoadController(TextOf(PlayerProps.Controller));

    protected override void SetEntityMoveMode()
    {
    }

    protected override void OnReady()
    {
        base.OnReady();
        CrossFade(AnimationStates.Show);
    }

    protected override void OnPropertyChange(NetworkObject netobj, string propName, NetworkData oldValue, NetworkData newValue)
    {
        // A change of ModelType alone triggers nothing; the type is read when Model changes, so it
        // has to be in place by then.
        if (propName == PreviewProps.Model)
        {
            // A slow load must not arrive on top of a later choice.
            change?.Stop();
            change = StartRoutine(ChageItem());
        }
        else if (propName == PreviewProps.Weapon)
        {
            ChangeWeapon();
        }
    }

    private IEnumerator ChageItem()
    {
        yield return CreatEntityAvatar();
        // The layer is set anew because the load may have brought in a new model.
        OnSetupLayer();
        if (TextOf(PreviewProps.ModelType) == PreviewProps.Role)
        {
            yield return CreatEntityController();
        }
    }

    private void ChangeWeapon()
    {
        if (!ShowWeapon(TextOf(PreviewProps.Weapon)))
        {
            Log.Info("no find weapon point");
        }
    }
}
