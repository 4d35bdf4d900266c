using System.Numerics;
using Stillhunt.Client.Core;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>Places the marks of one entity's spray paint and takes them away when their time is up.</summary>
public sealed class PaintComponent : Module
{
    public const string DecalResource = "Paint/Decal";

    /// <summary>The object under which spent projectiles are kept.</summary>
    public const string SpentParentName = "paint_parent";

    private const float DefaultAliveTime = 3;
    private const float DecalScale = 3;
    private const float DecalAlpha = 100;
    private const float DistanceFromSurface = 0.1f;

    private readonly List<DecaleInfo> decale_list = [];
    private Template? Decale;
    private Transform? Decale_Parent;
    private float alivetime;

    /// <summary>The seconds that marks made from now on will stay.</summary>
    public void SetAliveTime(float seconds) => alivetime = seconds;

    public void AddDecale(Vector3 point, Vector3 normal, Color color)
    {
        if (Decale is null)
        {
            LogInfo.LogError("decale is null");
            return;
        }

        var decal = Decale.Instantiate(Decale_Parent);
        decal.GetComponent<SpriteRenderer>()?.Color = color.WithAlpha(DecalAlpha);
        decal.Transform.LocalScale *= DecalScale;
        decal.Transform.Rotation = Rotations.Look(-normal);
        decal.Transform.Position = point + (normal * DistanceFromSurface);
        decale_list.Add(new DecaleInfo(decal, Clock.Time, Clock.Time + alivetime));
    }

    public override void Component_Enable()
    {
        Decale = Resources.Load<Template>(DecalResource);
        Decale_Parent = new SceneObject("decale_parent").Transform;
        _ = new SceneObject(SpentParentName);
        alivetime = DefaultAliveTime;
    }

    public override void Update()
    {
        for (var i = decale_list.Count - 1; i >= 0; i--)
        {
            if (decale_list[i].endtimer < Clock.Time)
            {
                decale_list[i].g.Destroy();
                decale_list.RemoveAt(i);
            }
        }
    }

    /// <summary>Nobody else would ever take the marks of a player who leaves away.</summary>
    public override void Component_Destory()
    {
        decale_list.ForEach(static decal => decal.g.Destroy());
        decale_list.Clear();
    }
}
