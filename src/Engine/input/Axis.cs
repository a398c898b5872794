namespace Undervault.Engine.Input;

/// <summary>Anything that gives two numbers. x runs to the right and y up; a stick reaches a length of 1.</summary>
public enum Axis { PadLeftStick, PadRightStick, Joystick, PointerPosition, MouseDelta, TouchDelta, Wheel }
