using Varnhold.Engine;

namespace Varnhold.Client;

/// <summary>A row of the scene's bottom menu: the button, the entry's name on it and its counter in the corner, kept when the row is built.</summary>
public sealed class MainMenuEntry : Component
{
    public UIButton Button { get; private set; }
    public UIText NameText { get; private set; }
    public UIText CountText { get; private set; }

    internal MainMenuEntry Hold(UIButton button, UIText count)
    {
        Button = button;
        NameText = button.Label;
        CountText = count;
        return this;
    }
}
