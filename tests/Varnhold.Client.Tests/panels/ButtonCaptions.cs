using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>The one place a test reads a button's caption, which the kit's buttons keep in their label child.</summary>
public static class ButtonCaptions
{
    /// <summary>A button's caption as set (rich text).</summary>
    public static string Label(this UIButton button) => button.GameObject.Find("Text").GetComponent<UIText>().Text;
}
