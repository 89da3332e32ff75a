/*
 * Tells the three sign-in services apart, with GameCenter as the default.
 */
namespace Corvane.FieldStrike;

public enum SocialNetworkName
{
    GameCenter = 0,
    GooglePlay = 1,
    SignInWithApple = 2,
}
