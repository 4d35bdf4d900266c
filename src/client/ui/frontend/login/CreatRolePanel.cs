/*
 * Collects a name and a model number and sends both to the server as a role creation request. Init
 * fetches the name generator, OnStart draws a first name and resets the model, and the bound click
 * handlers then change either value until EnterGame sends them. The name lives in the text field
 * alone, so a typed name simply replaces a drawn one.
 */
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Client.Net;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Frontend;

/// <summary>Creates the first role of an account: a name, drawn at random or typed, and one of the role models.</summary>
public sealed class CreatRolePanel : UIDesignBasic<CreatRolePanelManifest>
{
    private const int DefaultModel = 2;

    /// <summary>The name field, which the layout sets.</summary>
    public TextField? entered_nickname;

    private RoleRandomNameCfgLoader? rand_seeder;
    private int my_choice_i = DefaultModel;

    [Bindable]
    public void RandomClick(TriggerEventType kind, SceneObject control) => DrawName();

    /// <summary>The toggles' names end in the digit of their model.</summary>
    [Bindable]
    public void RoleClick(TriggerEventType kind, SceneObject control)
    {
        // A name ending in "2" gives '2' - '0' = 2; a name with no final digit keeps the earlier
        // choice.
        if (control.Name is [.., var digit] && char.IsAsciiDigit(digit))
        {
            my_choice_i = digit - '0';
        }
    }

    [Bindable]
    public void EnterGame(TriggerEventType kind, SceneObject control)
    {
        var name = entered_nickname?.Value ?? "";
        if (name.Length == 0)
        {
            return;
        }

        NetworkManager.userType = NetworkUserType.CreateRole;
        NetworkManager.CreateRole(0, name, my_choice_i);
        Preferences.SetString(PreferenceKeys.RoleName, name);
    }

    protected override void Init() => rand_seeder = ConfigManager.GetCustomParam<RoleRandomNameCfgLoader>();

    protected override void OnStart()
    {
        DrawName();
        manifest.menlisten.DoSelect();
        // Assigned after DoSelect, so the default stands whatever the selection itself may have
        // set.
        my_choice_i = DefaultModel;
    }

    private void DrawName()
    {
        var isChinese = DeviceInfo.Language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;
        var name = isChinese ? rand_seeder?.RandomRoleName() : rand_seeder?.RandomEnglishName();
        // Without a name table the field becomes empty, and EnterGame then does nothing until a
        // name is typed.
        entered_nickname?.Value = name ?? "";
    }
}
