using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

/// <summary>A marker that an effect's template may carry on an animated line. It has no behaviour.</summary>
public sealed class LineRebdererAni : Component;
