/*
 * Wraps a medal's name in a record compared by value.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public record struct Medal(MedalName MedalName)
{
    public MedalName MedalName = MedalName;
}
