namespace Varnhold.Engine;

/// <summary>Told when the pointer leaves the object it came over (pressed or not).</summary>
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
