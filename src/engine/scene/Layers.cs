namespace Stillhunt.Engine.Scene;

/// <summary>The 32 layers by which cameras and casts select objects. A game names its own with <see cref="LayerAttribute"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    private static readonly string?[] Names = new string?[32];

    static Layers() => (Names[Default], Names[UI]) = (nameof(Default), nameof(UI));

    /// <summary>The layer's number, or −1 when no layer has that name.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names[layer] ?? "";

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            mask |= Named(name) is >= 0 and var layer ? 1 << layer : 0;
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    internal static void Define(int layer, string name) => Names[layer] = name;
}
