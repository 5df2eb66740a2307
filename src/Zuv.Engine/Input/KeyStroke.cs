namespace Zuv.Engine.Input;

/// <summary>A key that was struck, or a text that was entered.</summary>
public readonly record struct KeyStroke(Key Key, string? Text = null, bool Shift = false, bool Control = false, bool Alt = false);
