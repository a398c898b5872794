namespace Undervault.Engine.Input;

/// <summary>Typed text, or else a key with the modifiers that were held at that moment.</summary>
public readonly record struct TextEdit(string Text, Key Key = Key.None, bool Shift = false, bool Control = false);
