namespace Varnhold.Content;

/// <summary>
/// One monster string taken apart: the template alternatives, the display-name alternatives, the rare flag (the
/// name then carries no "!") and the face image key, null when the string has none.
/// </summary>
public sealed class GuaiDuiParts
{
    public List<string> Templates { get; set; }
    public List<string> Names { get; set; }
    public bool IsXiYou { get; set; }
    public string ImgKey { get; set; }
}
