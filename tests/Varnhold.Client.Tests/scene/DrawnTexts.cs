using Varnhold.Engine;

namespace Varnhold.Client.Tests.Scene;

/// <summary>The texts the screen draws now, in drawing order and without their tags.</summary>
public static class DrawnTexts
{
    public static List<string> Of(GameEngine engine)
    {
        var list = new DrawList();
        UIRenderer.Render(engine, list);
        var texts = new List<string>();
        for (int i = 0; i < list.Count; i++)
            if (list[i].Kind == DrawKind.Text && !string.IsNullOrEmpty(list[i].Text)) texts.Add(RichText.PlainText(list[i].Text));
        return texts;
    }
}
