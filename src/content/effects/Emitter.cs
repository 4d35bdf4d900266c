using System.Numerics;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Particles;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Effects;

/// <summary>One layer of an effect: a picture, how it is emitted, and how far above the effect's origin.</summary>
public sealed record Emitter(Texture Picture, Emission Emission, float Height = 0)
{
    /// <summary>Adds the layer as a child of <paramref name="parent"/>, drawn over the layers added before it.</summary>
    public ParticleSystem AddTo(SceneObject parent)
    {
        var child = parent.AddChild(Picture.Name);
        child.Layer = parent.Layer;
        child.Transform.LocalPosition = Vector3.UnitY * Height;
        var material = new Material(Shader.Particle) { Name = Picture.Name, MainTexture = Picture };
        return child.Add(new ParticleSystem { Emission = Emission, SharedMaterial = material });
    }
}
