namespace Stillhunt.Engine.Scene;

/// <summary>The hooks of a <see cref="Component"/>.</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1,
    Enabled = 2,
    FirstFrame = 4,
    Frame = 8,
    LateFrame = 16,
    Disabled = 32,
    Destroyed = 64,
    FocusChanged = 128,
}
