/*
 * Decides which event on the bus a received message raises. The adapter's constructor copies the
 * pairs into msg2event, and CompleteFrame looks up the first byte of a frame there; a frame whose
 * opcode has no row is dropped without a log entry. The table says nothing of compression, which
 * Unpack decides by the opcode's number alone, from 200 upwards. A new message therefore needs a
 * row here and a number on the right side of 200.
 */
using Stillhunt.Client.Core;
using Stillhunt.Protocol;

namespace Stillhunt.Client.Net;

public sealed partial class VaskProtocolAdapter
{
    /// <summary>
    /// Several opcodes may share one event, as StocAddSceneObject and StocCpAddSceneObject do, so
    /// listeners need not know which of them arrived. One opcode may not have two events: on a
    /// second row with a different event the constructor logs an error and keeps the first. The
    /// rows for EngineDeclarePropertyTable and EngineDeclareRecordTable also make the receive
    /// thread wait until their event has been handled.
    /// </summary>
    private static readonly OpcodeInfo[] handlerTable =
    [
        new(Opcode.StocLoginSuccess, EventSystemEnums.EngineLoginSuccess),
        new(Opcode.StocDeclarePropertyTable, EventSystemEnums.EngineDeclarePropertyTable),
        new(Opcode.StocDeclareRecordTable, EventSystemEnums.EngineDeclareRecordTable),
        new(Opcode.StocEnterScene, EventSystemEnums.EngineEnterScene),
        new(Opcode.StocAddSceneObject, EventSystemEnums.EngineAddSceneObject),
        new(Opcode.StocRemoveSceneObject, EventSystemEnums.EngineRemoveSceneObject),
        new(Opcode.StocSetSceneProperty, EventSystemEnums.EngineSetSceneProperty),
        new(Opcode.StocSetObjectProperty, EventSystemEnums.EngineSetObjectProperty),
        new(Opcode.StocCreateView, EventSystemEnums.EngineCreateView),
        new(Opcode.StocDeleteView, EventSystemEnums.EngineDeleteView),
        new(Opcode.StocSetViewProperty, EventSystemEnums.EngineSetViewPropery),
        new(Opcode.StocViewAdd, EventSystemEnums.EngineViewAdd),
        new(Opcode.StocViewRemove, EventSystemEnums.EngineViewRemove),
        new(Opcode.StocViewChange, EventSystemEnums.EngineViewChange),
        new(Opcode.StocRecordAddRow, EventSystemEnums.EngineRecordAddRow),
        new(Opcode.StocRecordRemoveRow, EventSystemEnums.EngineRecordRemoveRow),
        new(Opcode.StocRecordSetValue, EventSystemEnums.EngineRecordSetValue),
        new(Opcode.StocRecordClear, EventSystemEnums.EngineRecordClear),
        new(Opcode.StocCustom, EventSystemEnums.EngineServerCustom),
        new(Opcode.StocRelocate, EventSystemEnums.EngineRelocate),
        new(Opcode.StocMove, EventSystemEnums.EngineMove),
        new(Opcode.StocMultiMove, EventSystemEnums.EngineMultiMove),
        new(Opcode.StocSetMultiObjectProp, EventSystemEnums.EngineSetMultiObjectProp),
        new(Opcode.StocAddMultiSceneObject, EventSystemEnums.EngineAddMultiSceneObject),
        new(Opcode.StocRemoveMultiSceneObject, EventSystemEnums.EngineRemoveMultiSceneObject),
        new(Opcode.StocErrorCode, EventSystemEnums.EngineServerErrorCode),
        new(Opcode.StocIdle, EventSystemEnums.EngineIdle),
        new(Opcode.StocLoginQueue, EventSystemEnums.EngineLoginQueue),
        new(Opcode.StocCpAddSceneObject, EventSystemEnums.EngineAddSceneObject),
        new(Opcode.StocCpRecordAddRow, EventSystemEnums.EngineRecordAddRow),
        new(Opcode.StocCpViewAdd, EventSystemEnums.EngineViewAdd),
        new(Opcode.StocCpCustom, EventSystemEnums.EngineServerCustom),
        new(Opcode.StocCpMultiMove, EventSystemEnums.EngineMultiMove),
        new(Opcode.StocCpSetMultiObjectProp, EventSystemEnums.EngineSetMultiObjectProp),
        new(Opcode.StocCpAddMultiSceneObject, EventSystemEnums.EngineAddMultiSceneObject),
    ];
}
