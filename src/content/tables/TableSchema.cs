using Stillhunt.Client.Config;
using Stillhunt.Protocol.Tables;

namespace Stillhunt.Content.Tables;

/// <summary>Learns from the client's records and loaders, and the records that it shares with the server, which tables there are and what keys their rows have.</summary>
internal static class TableSchema
{
    private static readonly Type[] ClientTypes = [.. typeof(ConfigManager).Assembly.GetTypes(), .. typeof(TableAttribute).Assembly.GetTypes()];

    private static readonly Dictionary<Type, object> KeyedLoaders = ClientTypes
        .Where(type => type.BaseType is { IsGenericType: true } parent && parent.GetGenericTypeDefinition() == typeof(KeyedCfgLoader<,>))
        .ToDictionary(type => type.BaseType!.GenericTypeArguments[1], type => Activator.CreateInstance(type)!);

    /// <summary>The record of each MessagePack table. Of two that read one table, the first by name stands for both.</summary>
    public static IReadOnlyDictionary<string, Type> Records { get; } = ClientTypes
        .Where(type => TableAttribute.KeyOf(type) is not null)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .DistinctBy(TableAttribute.KeyOf)
        .ToDictionary(type => TableAttribute.KeyOf(type)!);

    public static bool IsRecord(Type type) => Records.Values.Contains(type) || type == typeof(SceneInfo) || type == typeof(WarehouseItemCfg);

    /// <summary>What must be unique about a row in its table, or null when nothing is.</summary>
    public static object? KeyOf(object row) => row switch
    {
        IconCfg icon => icon.assetName,
        SceneInfo size => $"{size.Scene}/{size.name}",
        WarehouseItemCfg prop => $"{prop.SceneID}/{prop.name}",
        _ when KeyedLoaders.TryGetValue(row.GetType(), out var loader) =>
            loader.GetType().GetMethod(nameof(KeyedCfgLoader<,>.KeyOf))!.Invoke(loader, [row]),
        _ => null,
    };
}
