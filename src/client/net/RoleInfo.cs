/*
 * Holds one character of the account and reads it from a message, field by field.
 */
namespace Stillhunt.Client.Net;

/// <summary>One of the account's characters, as the login reply lists it.</summary>
public sealed record RoleInfo(
    int RoleIndex, int RoleFlag, string RoleName, string RoleParams, bool Deleted, double DeleteTime, long RoleGuid)
{
    /// <summary>
    /// Named arguments are evaluated in written order, so these lines must keep the order of the
    /// fields in the message.
    /// </summary>
    public static RoleInfo Read(NetReceiver reader) => new(
        RoleIndex: reader.ReadInt32(),
        RoleFlag: reader.ReadInt32(),
        RoleName: reader.ReadParamString(),
        RoleParams: reader.ReadParamString(),
        Deleted: reader.ReadInt32() != 0,
        DeleteTime: reader.ReadDouble(),
        RoleGuid: reader.ReadInt64());
}
