/*
 * Tells IUiRect.SetSizeWithCurrentAnchors which of an element's two dimensions to set.
 */
namespace Varnhold.Foundation;

public enum RectAxis { Horizontal, Vertical }
