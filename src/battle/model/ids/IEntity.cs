/*
 * Exposes a typed, read-only id, which lets T be covariant.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

public interface IEntity<out T>
{
    T Id { get; }
}
