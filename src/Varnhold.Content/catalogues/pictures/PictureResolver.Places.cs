namespace Varnhold.Content;

public sealed partial class PictureResolver
{
    /// <summary>The rule for a building (or a person) by the first kind word its name holds (inn, smithy, hall…).</summary>
    public PictureRule? Place(string name) => FirstWord(PictureRuleKind.Place, name);

    /// <summary>A building's picture: its kind, else an interface mark of that name.</summary>
    public PictureRule? Building(string name) => Place(name) ?? Mark(name);

    /// <summary>The rule for a map picture by the terrain its name holds ("背景_森林" a forest).</summary>
    public PictureRule? Map(string name) => FirstWord(PictureRuleKind.Terrain, name);
}
