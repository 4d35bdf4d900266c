using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.UI.Framework;

/// <summary>A handler of a <see cref="TriggerListener"/>: what happened, and to the control on which object.</summary>
public delegate void TriggerCallback(TriggerEventType kind, SceneObject control);
