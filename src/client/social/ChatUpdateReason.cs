/*
 * Lists the causes a chat update can carry, None being the default.
 */
namespace Corvane.FieldStrike.Client.Social;

public enum ChatUpdateReason
{
    None,
    Reset,
    NewMessage,
    MessageRead,
}
