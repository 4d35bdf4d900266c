using System.Reflection;
using System.Runtime.ExceptionServices;
using Stillhunt.Harness;

namespace Stillhunt.Game.Tests.Startup;

/// <summary>Another start of the game on the same device, with statics of its own, as a new process would have.</summary>
internal static class NextStart
{
    /// <summary>Runs a static method of a test class in a fresh copy of the game, with plain arguments.</summary>
    public static void Run(Type tests, string method, params object[] arguments)
    {
        var twin = new FreshAssemblies().Twin(tests).GetMethod(method, BindingFlags.NonPublic | BindingFlags.Static)!;
        try
        {
            twin.Invoke(null, arguments);
        }
        catch (TargetInvocationException failure)
        {
            ExceptionDispatchInfo.Capture(failure.InnerException!).Throw();
        }
    }
}
