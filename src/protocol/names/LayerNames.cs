/*
 * Ties layer numbers 8 to 19 to names through assembly attributes, and holds those names as
 * constants because attribute arguments must be known at compile time. A new numbered layer needs
 * both a constant and an attribute with a number not yet taken.
 */
using Stillhunt.Engine.Scene;
using Stillhunt.Protocol;

[assembly: Layer(8, LayerNames.Player)]
[assembly: Layer(9, LayerNames.MainPlayer)]
[assembly: Layer(10, LayerNames.NPC)]
[assembly: Layer(11, LayerNames.ClientEntity)]
[assembly: Layer(12, LayerNames.HideLayer)]
[assembly: Layer(13, LayerNames.NoHit)]
[assembly: Layer(14, LayerNames.Roof)]
[assembly: Layer(15, LayerNames.AirWall)]
[assembly: Layer(16, LayerNames.Floor)]
[assembly: Layer(17, LayerNames.Effect)]
[assembly: Layer(18, LayerNames.Render)]
[assembly: Layer(19, LayerNames.GuideModel)]

namespace Stillhunt.Protocol;

/// <summary>The layers of the game's scenes and models; <see cref="Layers.Named"/> gives their numbers.</summary>
public static class LayerNames
{
    /// <summary>
    /// Default and UI have no attribute above, so their numbers are not set here, unlike those of
    /// the names below.
    /// </summary>
    public const string Default = "Default";
    public const string UI = "UI";
    public const string Player = "Player";
    public const string MainPlayer = "MainPlayer";
    public const string NPC = "NPC";
    public const string ClientEntity = "ClientEntity";
    public const string HideLayer = "HideLayer";
    public const string NoHit = "NoHit";
    public const string Roof = "Roof";
    public const string AirWall = "AirWall";
    public const string Floor = "Floor";
    public const string Effect = "Effect";
    public const string Render = "Render";
    public const string GuideModel = "GuideModel";
}
