namespace Varnhold.Engine;

/// <summary>The colours and sizes every panel shares, so the game reads as one.</summary>
public static class UITheme
{
    public static readonly Rgba Backdrop = new(10, 12, 20, 150);
    public static readonly Rgba Frame = new(234, 233, 233);
    public static readonly Rgba FrameBorder = new(120, 100, 70);
    public static readonly Rgba TitleBar = new(92, 74, 48);
    public static readonly Rgba TitleText = Rgba.White;
    public static readonly Rgba Content = new(248, 246, 240);
    public static readonly Rgba Text = new(40, 36, 30);
    public static readonly Rgba Button = new(170, 130, 70);
    public static readonly Rgba ButtonText = Rgba.White;
    public static readonly Rgba ButtonSecondary = new(120, 120, 128);
    public static readonly Rgba Row = new(255, 253, 247);
    public static readonly Rgba RowBorder = new(200, 190, 170);
    public static readonly Rgba Scene = new(28, 32, 44);
    public static readonly Rgba Close = new(170, 60, 50);
    public const int TitleSize = 24;
    public const int BodySize = 22;
    public const int SmallSize = 18;
}
