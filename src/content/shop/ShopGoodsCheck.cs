/*
 * Gathers the names of the assets in the packages under the sprite prefix, then walks the shop and
 * sign-in tables and looks each row's picture up among them. A missing sprite is reported through
 * Fail at the row's place, and the loop goes on, so one bake can list several gaps. Shop goods use
 * the picture's name as their text key too.
 */
using Stillhunt.Client.Config;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Content.Texts;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Shop;

/// <summary>Fails the bake when a good of the shop or a day of the sign-in board lacks its picture, or a good or tab its name.</summary>
public sealed class ShopGoodsCheck : IContentCheck
{
    private const string SheetPrefix = "ui/texture/";

    public void Check(Bakery bakery)
    {
        // The names of all these sheets go into one set, so a picture counts as present whichever
        // sheet holds it.
        var sprites = bakery.Packages.Where(sheet => sheet.Key.StartsWith(SheetPrefix, StringComparison.Ordinal))
            .SelectMany(sheet => sheet).Select(asset => asset.Name).ToHashSet();
        Require(bakery, sprites, (ShopItemRoleCfg row) => [row.RoleParameter]);
        Require(bakery, sprites, (ShopItemViruserCfg row) => [row.ViruserParameter]);
        Require(bakery, sprites, (ShopItemPaintingCfg row) => [row.penqiColorParameter]);
        Require(bakery, sprites, (ShopItemColorCfg row) => [row.nameColorParameter]);
        Require(bakery, sprites, (ShopItemWhistleCfg row) => [row.whistleParameter]);
        Require(bakery, sprites, (ShopItemPdCfg row) => [row.PP_Parameter]);
        // One cell can name several pictures: "a,,b" asks for a and b, and an empty cell asks for
        // none. These days need no text of their own.
        Require(bakery, sprites, (SignInfoCfg row) => row.Item.Split(',', StringSplitOptions.RemoveEmptyEntries), needsText: false);
        foreach (var (tab, place) in bakery.RowsWithPlaces<SkinListCfg>())
        {
            bakery.RequireText(tab.Name, place);
        }
    }

    /// <summary>
    /// T is inferred from the typed lambda parameter, and that choice decides which table is read.
    /// </summary>
    private static void Require<T>(Bakery bakery, HashSet<string> sprites, Func<T, string[]> pictures, bool needsText = true)
    {
        foreach (var (row, place) in bakery.RowsWithPlaces<T>())
        {
            foreach (var picture in pictures(row))
            {
                if (!sprites.Contains(picture))
                {
                    bakery.Fail(place, $"There is no sprite {picture}.");
                }

                if (needsText)
                {
                    bakery.RequireText(picture, place);
                }
            }
        }
    }
}
