namespace Varnhold.Engine;

/// <summary>A component that clips what lies below it to its object's rectangle.</summary>
public interface IClipper { }
