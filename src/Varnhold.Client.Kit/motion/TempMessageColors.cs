namespace Varnhold.Client;

/// <summary>Colours of the rising messages by colour type; other types leave the text as it is.</summary>
public static class TempMessageColors
{
    public static string Wrap(string text, int colorType)
    {
        string colour = colorType switch
        {
            1 => "#AE0000",
            2 => "#006030",
            3 => "blue",
            4 => "#9400D3",
            _ => null,
        };
        return colour == null ? text : "<color=" + colour + ">" + text + "</color>";
    }
}
