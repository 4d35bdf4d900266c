/*
 * Looks for broken links in the finished content, so it needs a bakery that already holds the
 * tables, models and controllers. Names in table rows are looked up as assets, and a miss is
 * reported at the row's place in the source. Then the paths in each animator's clips are looked up
 * among the parts below that animator, and a miss is reported at the object's path.
 */
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Characters;

/// <summary>
/// Fails the bake on a row that names a model or controller that is not there, and on a clip that moves a missing part.
/// </summary>
public sealed class ModelCheck : IContentCheck
{
    public void Check(Bakery bakery)
    {
        // Each line pairs a column with the asset type and the kind of package that must hold it.
        // A new column that names a model needs a line here, or a wrong name in it goes unnoticed.
        Require<RoleKeyCfg, Template>(bakery, row => row.ShowBone, PackageNames.Role);
        Require<RoleKeyCfg, AnimatorController>(bakery, row => row.Controller, PackageNames.Controller);
        Require<ShopItemRoleCfg, Template>(bakery, row => row.RoleParameter, PackageNames.Role);
        Require<ShopItemViruserCfg, Template>(bakery, row => row.ViruserParameter, PackageNames.Role);
        Require<ShopItemPdCfg, Template>(bakery, row => row.PP_Parameter, PackageNames.Model);
        Require<ItemMainCfg, Template>(bakery, row => row.ModelName, PackageNames.Effect);
        Require<WarehouseItemCfg, Template>(bakery, row => row.name, PackageNames.Role);

        // Inactive objects are searched as well, since an animator may sit on a part that starts
        // hidden.
        var trees = bakery.Packages.SelectMany(assets => assets).OfType<TreeAsset>();
        foreach (var animator in trees.SelectMany(tree => tree.Root.GetComponentsInChildren<Animator>(includeInactive: true)))
        {
            RequireParts(bakery, animator);
        }
    }

    /// <summary>
    /// The name is used twice: packageOf turns it into the package to search, and the asset in that
    /// package must bear the same name.
    /// </summary>
    private static void Require<TRow, TAsset>(Bakery bakery, Func<TRow, string> nameIn, Func<string, string> packageOf)
        where TAsset : Asset
    {
        foreach (var (row, place) in bakery.RowsWithPlaces<TRow>())
        {
            string name = nameIn(row);
            // An empty name means that the row has no model, and passes. The column must not be
            // null.
            if (name.Length > 0 && bakery.Find<TAsset>(packageOf(name), name) is null)
            {
                bakery.Fail(place, $"There is no \"{name}\" in {packageOf(name)}");
            }
        }
    }

    private static void RequireParts(Bakery bakery, Animator animator)
    {
        // An animator without a controller yields no paths and passes.
        var paths = (animator.Controller?.States ?? []).SelectMany(state => state.Clip.Tracks).Select(track => track.Path);
        // Distinct keeps a part that several clips move from being reported once for each track.
        // Paths start at the animator's own object, as those in Joints do.
        foreach (string path in paths.Distinct().Where(path => path.Length > 0 && animator.Transform.Find(path) is null))
        {
            bakery.Fail(animator.SceneObject.Path, $"A clip moves \"{path}\", which is not there");
        }
    }
}
