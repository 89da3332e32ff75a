/*
 * Tells the two application stores apart, with Apple as the default value.
 */
namespace Corvane.FieldStrike;

public enum ApplicationStoreName
{
    Apple = 0,
    Google = 1,
}
