namespace Varnhold.Core;

public enum RectAxis { Horizontal, Vertical }
