using Stillhunt.Engine.Scene;

namespace Stillhunt.Client.Presentation;

/// <summary>A marker that an effect's template may carry on a stretched picture. It has no behaviour.</summary>
public sealed class StrechedBillboard : Component;
