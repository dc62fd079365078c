namespace Varnhold.Engine;

/// <summary>Keys a text field reacts to besides typed characters.</summary>
public enum EditKey { Backspace, Delete, Enter, Escape, Left, Right, Home, End }
