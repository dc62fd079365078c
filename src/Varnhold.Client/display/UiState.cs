using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>
/// Display state the panels share: the tint of every form's title frame. The start-up scene sets it to
/// "#EAE9E9"; entering a save replaces it with the save's brightness setting.
/// </summary>
public static class UiState
{
    public static Rgba CurrBackColor { get; set; } = Rgba.Parse("#EAE9E9", Rgba.White);

    public static Rgba FromGameColor(GameColor c) => Rgba.FromFloats(c.R, c.G, c.B, c.A);
}
