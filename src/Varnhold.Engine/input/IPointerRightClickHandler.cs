namespace Varnhold.Engine;

/// <summary>Receives a right-button press and release on the same object (taps stay with the left button).</summary>
public interface IPointerRightClickHandler { void OnPointerRightClick(PointerEventData e); }
