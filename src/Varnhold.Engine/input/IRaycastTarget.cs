namespace Varnhold.Engine;

/// <summary>A component that makes its object catch the pointer.</summary>
public interface IRaycastTarget { bool RaycastTarget { get; } }
