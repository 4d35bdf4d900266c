namespace Stillhunt.Protocol;

/// <summary>The answer to a request.</summary>
public enum E_ACK_RESULT_ENUM
{
    E_ACK_RESULT_REFUSE = 0,
    E_ACK_RESULT_AGREE = 1,
    E_ACK_RESULT_MAX = 2,
}
