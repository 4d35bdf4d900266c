using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Stillhunt.Package.Tests;

/// <summary>
/// What a file's first bytes tell of the machine that it is code for: the system (by its platform folder name) and the
/// processors. Assemblies of intermediate code run on any system, on any processor unless they name one; those compiled
/// ahead of time carry their system and processor in the machine field.
/// </summary>
internal sealed record Binary(string System, string[] Architectures)
{
    public const string Any = "any";

    private static readonly Dictionary<ushort, string> Processors = new() { [0x8664] = "x64", [0xAA64] = "arm64" };

    /// <summary>How an ahead-of-time compiled assembly marks its system in the machine field.</summary>
    private static readonly Dictionary<ushort, string> CompiledFor = new() { [0] = "Windows", [0x7B79] = "Linux", [0x4644] = "OSX" };

    public static Binary? Of(byte[] bytes) => bytes switch
    {
        [(byte)'M', (byte)'Z', ..] => OfPortableExecutable(bytes),
        [0x7F, (byte)'E', (byte)'L', (byte)'F', ..] => new("Linux", [ElfProcessor(BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(18)))]),
        _ when MachO.IsMachO(bytes) => new("OSX", [.. MachO.Slices(bytes).Select(slice => slice.Architecture)]),
        _ => null,
    };

    /// <summary>Whether a Windows program is one of the graphical kind, which the system starts with no console.</summary>
    public static bool OpensNoConsole(byte[] bytes)
    {
        using var reader = new PEReader(new MemoryStream(bytes));
        return reader.PEHeaders.PEHeader?.Subsystem == Subsystem.WindowsGui;
    }

    private static Binary OfPortableExecutable(byte[] bytes)
    {
        using var reader = new PEReader(new MemoryStream(bytes));
        var machine = (ushort)reader.PEHeaders.CoffHeader.Machine;
        if (reader.PEHeaders.CorHeader is null)
        {
            return new("Windows", [Processors.GetValueOrDefault(machine, $"{machine:x}")]);
        }

        if (reader.PEHeaders.CorHeader.ManagedNativeHeaderDirectory.Size == 0)
        {
            return new(Any, [machine == (ushort)Machine.I386 ? Any : Processors.GetValueOrDefault(machine, $"{machine:x}")]);
        }

        var (system, processor) = CompiledFor.Select(os => (os.Value, Processors.GetValueOrDefault((ushort)(machine ^ os.Key))))
            .FirstOrDefault(os => os.Item2 is not null);
        return new(system ?? $"{machine:x}", [processor ?? $"{machine:x}"]);
    }

    private static string ElfProcessor(ushort machine) => machine switch
    {
        62 => "x64",
        183 => "arm64",
        _ => $"{machine}",
    };
}
