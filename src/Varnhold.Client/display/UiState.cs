using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Display state the panels share: the tint of every form's title frame. The start-up scene sets it to
/// "#EAE9E9" (<see cref="UseStartBackColor"/>); entering a save replaces it with the save's brightness setting. Only
/// this layer writes it: a panel asks for the start-up tint, never sets one of its own.
/// </summary>
public static class UiState
{
    public static Rgba CurrBackColor { get; internal set; } = Rgba.Parse("#EAE9E9", Rgba.White);

    /// <summary>The start-up scene's tint, "#EAE9E9", back on every form's title frame.</summary>
    public static void UseStartBackColor() => CurrBackColor = FromGameColor(MyTool.ChangeColor("#EAE9E9"));

    public static Rgba FromGameColor(GameColor c) => Rgba.FromFloats(c.R, c.G, c.B, c.A);
}
