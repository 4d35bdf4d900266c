using Stillhunt.Content.Baking;
using Stillhunt.Engine.Packages;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Screens;

/// <summary>
/// The user agreement and the privacy text, as the login screen reads them from the configuration package. Each holds the key
/// of its text, so that it reads in the player's language.
/// </summary>
public sealed class LoginDocuments : IContentSet
{
    public void Bake(Bakery bakery)
    {
        Add(bakery, "user_accept_cfg", "doc_user_agreement");
        Add(bakery, "privacy_policy_cfg", "doc_privacy");
    }

    private static void Add(Bakery bakery, string name, string textKey) =>
        bakery.Add(PackageNames.Config, new TextAsset(name, $"<document><text>{textKey}</text></document>"));
}
