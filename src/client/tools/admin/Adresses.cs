namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>The server environment that the admin panel connects to.</summary>
public enum Adresses
{
    Test = 1,
    Stage = 2,
    Prod = 3,
    Dev = 4,
}
