using System.Collections;
using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A typewriter label: shows a fixed text, then types the rest one character every 0.01 s.</summary>
public sealed class comText_fuxian : Component
{
    public UIText text_show { get; private set; }

    public void PlayTextShow(string currText, string fixText)
    {
        text_show ??= GetComponent<UIText>();
        if (text_show == null) return;
        text_show.Text = fixText ?? "";
        if (IsActiveAndEnabled) StartRoutine(Type(currText ?? ""));
    }

    private IEnumerator Type(string text)
    {
        foreach (char c in text)
        {
            text_show.Text += c;
            yield return Wait.Seconds(0.01f);
        }
    }
}
