namespace Varnhold.Engine;

/// <summary>Which mouse button a press was made with (a finger is the left one).</summary>
public enum PointerButton : byte { Left, Right }
