/*
 * Looks up a text for the key that each row of seven tables carries, and fails the bake at the
 * row's own place when there is none.
 */
using Stillhunt.Client.Config;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Texts;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Tables;

/// <summary>Every scene, skill and item that a table names has its text.</summary>
internal sealed class TableTextsCheck : IContentCheck
{
    public void Check(Bakery bakery)
    {
        Require<SceneListCfg>(row => row.AssetPath);
        Require<SkillMainCfg>(row => row.Name);
        Require<ItemMainCfg>(row => row.LangUageName);
        Require<WareListCfg>(row => row.SceneName);
        Require<ShopItemRoleCfg>(row => row.RoleParameter);
        Require<ShopItemViruserCfg>(row => row.ViruserParameter);
        Require<ShopItemPdCfg>(row => row.PP_Parameter);

        void Require<T>(Func<T, string> key)
        {
            // An empty key, as an unfilled cell may leave it, names nothing and needs no text.
            foreach (var (row, place) in bakery.RowsWithPlaces<T>().Where(entry => key(entry.Row).Length > 0))
            {
                bakery.RequireText(key(row), place);
            }
        }
    }
}
