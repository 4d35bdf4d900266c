using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.World;

/// <summary>Marks the child object that stands for a module in its entity's hierarchy.</summary>
public sealed class CompomentView : Component;
