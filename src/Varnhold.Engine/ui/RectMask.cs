namespace Varnhold.Engine;

/// <summary>Clips drawing and pointer hits below its object to the object's rectangle.</summary>
public sealed class RectMask : Component, IClipper { }
