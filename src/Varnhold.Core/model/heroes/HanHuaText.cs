namespace Varnhold.Core.Model;

/// <summary>A spawn's entrance shout: the text and a delay in seconds joined by "_"; used only when the delay is above 0.</summary>
public static class HanHuaText
{
    /// <summary>The shout and its delay; false when there is no delay above 0 (or no text).</summary>
    public static bool TryRead(string dialog, out string text, out float delay)
    {
        text = null;
        delay = 0;
        if (string.IsNullOrEmpty(dialog)) return false;
        var at = dialog.LastIndexOf('_');
        if (at <= 0) return false;
        var d = ListText.ToFloat(dialog.Substring(at + 1));
        if (!(d > 0)) return false;
        text = dialog.Substring(0, at);
        delay = d;
        return true;
    }
}
