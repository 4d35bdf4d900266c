using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

/// <summary>Says under which bus event the messages of one opcode are delivered.</summary>
internal readonly record struct OpcodeInfo(Opcode opcode, EventSystemEnums gameEvent);
