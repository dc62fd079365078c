namespace Varnhold.Content;

/// <summary>The rows of one passive type, in list order. An unlisted group is reached by name only.</summary>
internal sealed class PassiveGroup
{
    public PassiveGroup(string type, PassiveRow[] rows, bool listed = true)
    {
        Type = type;
        Rows = rows;
        Listed = listed;
    }

    public string Type { get; }
    public PassiveRow[] Rows { get; }
    public bool Listed { get; }
}
