using System.Xml;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.Startup;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Engine.Device;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;
using Stillhunt.Protocol;

namespace Stillhunt.Client.UI.Frontend;

public sealed partial class LoginPanel
{
    /// <summary>The title of the document box, which names the document shown.</summary>
    public const string DocumentTitle = "DocumentTitle";

    private const string UserAgreement = "user_accept_cfg";
    private const string PrivacyPolicy = "privacy_policy_cfg";
    private const string UserAgreementTitle = "login_user_agreement";
    private const string PrivacyPolicyTitle = "login_privacy_title";

    /// <summary>
    /// The text of a document of the configuration package: the inner text of the first node within its first node. The text
    /// can be a text key, which the box shows in the player's language.
    /// </summary>
    public static string GetDocumentInfo(string name)
    {
        if (AssetLoadManager.LoadAsset<TextAsset>(PackageNames.Config, name) is not { } asset)
        {
            Log.Error("asset is null");
            return "";
        }

        var document = new XmlDocument();
        try
        {
            document.LoadXml(asset.Text);
        }
        catch (XmlException exception)
        {
            Log.Error($"{name}: {exception.Message}");
            return "";
        }

        return document.FirstChild?.FirstChild?.InnerText ?? "";
    }

    [Bindable]
    public void ShowUserAccept(TriggerEventType kind, SceneObject control) => ShowDocument(UserAgreement, UserAgreementTitle);

    [Bindable]
    public void ShowPrivacyPolicy(TriggerEventType kind, SceneObject control) => ShowDocument(PrivacyPolicy, PrivacyPolicyTitle);

    [Bindable]
    public void HideBigTra(TriggerEventType kind, SceneObject control) => SetActive(manifest.bigtra, false);

    [Bindable]
    public void AcceptClick(TriggerEventType kind, SceneObject control)
    {
        isAccept = !isAccept;
        SetActive(manifest.accept, isAccept);
    }

    [Bindable]
    public void LocalLoginTra(TriggerEventType kind, SceneObject control) => StoreLogin();

    [Bindable]
    public void TouristLoginTra(TriggerEventType kind, SceneObject control) => StoreLogin();

    private void ShowDocument(string name, string titleKey)
    {
        SetActive(manifest.bigtra, true);
        SetText(Array.Find(manifest.bigtra.GetComponentsInChildren<Transform>(includeInactive: true), part => part.Name == DocumentTitle)?.GetComponent<Text>(), GameItemUtil.Localize(titleKey));
        manifest.scrollRect.VerticalPosition = 1;
        SetLangUageText(manifest.hinttext, GetDocumentInfo(name));
    }

    private void StoreLogin()
    {
        if (Accept())
        {
            StoreLoginManager.Instance.onLogin();
        }
    }

    /// <summary>Without the acceptance it shows the hint for a while, unless the hint is showing already.</summary>
    private bool Accept()
    {
        if (isAccept)
        {
            return true;
        }

        if (!manifest.hint.SceneObject.ActiveSelf)
        {
            SetActive(manifest.hint, true);
            StartRoutine(HideHintLater());
        }

        return false;
    }

    private System.Collections.IEnumerator HideHintLater()
    {
        yield return Wait.Seconds(HintSeconds);
        SetActive(manifest.hint, false);
    }
}
