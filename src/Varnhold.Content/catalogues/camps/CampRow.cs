namespace Varnhold.Content;

/// <summary>
/// One monster camp of a region as the table holds it: region, camp name, size, the difficulty bonus no rule reads,
/// faction (null for none) and its monster strings in order.
/// </summary>
internal sealed class CampRow
{
    internal CampRow(string quYu, string name, int guiMo, int nanJuJiaCheng, string zhenYing, params string[] guaiDui)
    {
        QuYu = quYu;
        Name = name;
        GuiMo = guiMo;
        NanJuJiaCheng = nanJuJiaCheng;
        ZhenYing = zhenYing;
        GuaiDui = guaiDui;
    }

    internal string QuYu { get; }
    internal string Name { get; }
    internal int GuiMo { get; }
    internal int NanJuJiaCheng { get; }
    internal string ZhenYing { get; }
    internal string[] GuaiDui { get; }

    /// <summary>A new camp record with a list of its own.</summary>
    internal Map.GuaiWuFenBuModel Build() => new()
    {
        ZhenYing = ZhenYing,
        JuJiDianName = Name,
        GuiMo = GuiMo,
        NanJuJiaCheng = NanJuJiaCheng,
        GuaiDuiStrList = new List<string>(GuaiDui),
    };
}
