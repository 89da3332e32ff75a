/*
 * Carries a trooper's transform, the warm-up flag and five button states from the input side into
 * one tick. In a default value the buttons are all None, so it presses nothing.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>One tick of local input.</summary>
public struct PlayerInput(
    FpsTransformComponent transform,
    bool warmupWeapon,
    PlayerInput.ButtonState buttonReload,
    PlayerInput.ButtonState buttonHeal,
    PlayerInput.ButtonState buttonSkill1,
    PlayerInput.ButtonState buttonSkill2,
    PlayerInput.ButtonState buttonSkill3)
{
    public FpsTransformComponent Transform = transform;
    public bool WarmupWeapon = warmupWeapon;
    public ButtonState ButtonReload = buttonReload;
    public ButtonState ButtonHeal = buttonHeal;
    public ButtonState ButtonSkill1 = buttonSkill1;
    public ButtonState ButtonSkill2 = buttonSkill2;
    public ButtonState ButtonSkill3 = buttonSkill3;

    public enum ButtonState : byte
    {
        None = 0,
        Down = 1,
        Up = 2,
        /// <summary>
        /// The value 3 is 1 | 2, so Click contains the bits of both Down and Up.
        /// </summary>
        Click = 3,
    }
}
