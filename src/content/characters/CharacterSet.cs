using System.Numerics;
using Stillhunt.Client.World;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Shapes;
using Stillhunt.Content.Tables;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

namespace Stillhunt.Content.Characters;

/// <summary>Every character's model, size and pictures, and the controllers and weapons that they share.</summary>
public sealed class CharacterSet : IContentSet
{
    private static readonly string Pictures = PackageNames.Sprites("characters");

    /// <summary>One size for all, so that a tall hat moves neither the camera nor the point that a throw starts from.</summary>
    private static readonly Vector3 Size = new(0.8f, 1.7f, 0.7f);

    public void Bake(Bakery bakery)
    {
        bakery.Add(PackageNames.Controller(CharacterStates.Common.Name), CharacterStates.Common);
        bakery.Add(PackageNames.Controller("PoliceMan"), CharacterStates.Controller("PoliceMan"));
        foreach (var mesh in Puppet.WeaponMeshes)
        {
            bakery.Add(PackageNames.Model("weapons"), mesh);
        }

        Parallel.ForEach(Costumes.All, costume => Add(bakery, costume));
    }

    private static void Add(Bakery bakery, Costume costume)
    {
        var model = Puppet.Dress(costume);
        model.AddComponent<AnimationEvent>();
        bakery.Add(PackageNames.Role(costume.Name), new Template(model));
        bakery.AddRow(Prop.SizeRow("Role", costume.Name, Size));
        bakery.Add(Pictures, Sprite.Of(Painter.Icon(costume.Name, model.ToShape(), size: 320)));
        bakery.Add(Pictures, Sprite.Of(Painter.Icon($"{costume.Name}_Face", costume.Head + costume.Eyes + costume.Hat, yaw: 12,
            pitch: 4)));
    }
}
