namespace Stillhunt.Engine.Physics;

/// <summary>A component that is told when the <see cref="RigidBody"/> on its object runs into something.</summary>
public interface ICollisionListener
{
    void OnCollisionBegan(in Collision collision);
}
