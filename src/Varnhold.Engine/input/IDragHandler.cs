namespace Varnhold.Engine;

/// <summary>Receives the pointer event of its name on the object or a child without a handler of its own.</summary>
public interface IDragHandler { void OnDrag(PointerEventData e); }
