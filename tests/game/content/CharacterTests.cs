/*
 * Plays each listed action of the baked chef and checks that its body moves, that the animator
 * returns to idle by itself and that the body ends exactly where it stood. It then checks that the
 * clips' events name methods that can be bound.
 */
using System.Numerics;
using Stillhunt.Client.Core.Assets;
using Stillhunt.Client.World;
using Stillhunt.Engine.Animation;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;
using Stillhunt.Harness;
using Stillhunt.Protocol;
using Xunit;

namespace Stillhunt.Game.Tests;

public sealed class CharacterTests
{
    [Scenario]
    public void ABakedCharacterPlaysEveryActionAndComesBackToItsFeet()
    {
        using var host = new PresentationHost();
        var chef = AssetLoadManager.LoadAsset<Template>(PackageNames.Role("Role_Chef"), "Role_Chef")!.Instantiate();
        var animator = chef.GetComponent<Animator>()!;
        var body = chef.Transform.Find("body")!;
        var standing = body.Position;

        foreach (string state in (string[])["Fall", "dead", "Jump", "Run", "attack", "show"])
        {
            animator.CrossFade(state, 0.1f);
            // Without this wait an action that moves nothing would pass, since the body would
            // trivially end where it began.
            host.WaitUntil(() => Vector3.Distance(body.Position, standing) > 0.05f, seconds: 1, what: $"{state} to move the body");
            host.WaitUntil(() => animator.IsInState(AnimationStates.Idle), seconds: 3, what: $"{state} to end");
            // The extra time lets the blend into idle run out before the exact comparison.
            host.Run(0.3f);
            Assert.Equal(standing, body.Position);
        }

        Assert.All(animator.Controller!.States.SelectMany(state => state.Clip.Events), clipEvent =>
            Assert.NotNull(new MethodBinding(chef.GetComponent<AnimationEvent>(), clipEvent.Method).As<Action>()));
    }
}
