namespace Stillhunt.Client.World;

/// <summary>Hands out the ids of modules, from 1 upward.</summary>
public static class IdGenerater
{
    private static long instanceId;

    public static long GenerateInstanceId() => ++instanceId;
}
