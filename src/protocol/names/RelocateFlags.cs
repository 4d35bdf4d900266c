namespace Stillhunt.Protocol;

/// <summary>What a relocate message carries.</summary>
[Flags]
public enum RelocateFlags : byte
{
    Position = 1,
    EntityDir = 2,
}
