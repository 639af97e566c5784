/*
 * Gives the input axes and buttons shared names, so that whatever sets a control and whatever
 * reads it can agree on the same text. The constants hold no input state.
 */
namespace LastIsle.Game;

/// <summary>The names of the sticks' axes.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string TouchHorizontal = "TouchHorizontal";
    public const string TouchVertical = "TouchVertical";
    public const string GliderHorizontal = "GliderHorizontal";
    /// <summary>
    /// Both mouse axes take their text from InputSystem, so they follow a change there without a
    /// second copy to keep in step.
    /// </summary>
    public const string MouseX = InputSystem.MouseX;
    public const string MouseY = InputSystem.MouseY;
}

/// <summary>The names of the buttons.</summary>
public static class Buttons
{
    public const string Action = "Action";
    public const string Aim = "Aim";
    /// <summary>
    /// Crouch, Jump and Run match animator parameters in text only; changing a button's text leaves
    /// the animator's constant as it is.
    /// </summary>
    public const string Crouch = "Crouch";
    public const string Drive = "Drive";
    public const string EndDrive = "EndDrive";
    public const string Fast = "Fast";
    public const string Fire = "Fire";
    public const string Jump = "Jump";
    public const string LookAround = "LookAround";
    public const string Medical = "Medical";
    public const string Pick = "Pick";
    public const string Reload = "Reload";
    public const string Run = "Run";
    public const string TankFire = "TankFire";
    public const string Weapon01 = "Weapon01";
    public const string Weapon02 = "Weapon02";
    public const string Weapon03 = "Weapon03";
}
