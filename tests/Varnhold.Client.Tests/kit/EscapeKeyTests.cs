/*
 * Checks that Escape closes open panels one per press, from the front backwards. A plain panel
 * lies under a confirmation form; the first press hides the confirmation without calling its
 * answer callback, the second hides the panel below.
 */
using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests;

[Collection(ClientDatabase.Name)]
public class EscapeKeyTests : IDisposable
{
    private readonly UiFixture _ui = new();
    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Escape_closes_the_topmost_closable_panel_as_a_tap_on_its_backdrop_would()
    {
        var under = FormBuilder.Form(_ui.Canvas, "Panel_under", 600, 400, "下面", hidden: false);
        var panel = _ui.Panel<BaseBehaviour>();
        var answers = new List<bool>();
        var form = _ui.Form("Panel_sureForm");
        // Sibling order decides which panel is topmost, so the confirmation is put last, above the
        // panel made before it.
        form.SetAsLastSibling();
        panel.OpenSureForm("确定吗？", yes => answers.Add(yes));
        _ui.Frames(1);

        _ui.Engine.Keyboard.Press(EditKey.Escape);
        _ui.Frames(1);
        Assert.False(form.ActiveSelf);
        Assert.Empty(answers); // the backdrop of the confirmation hides it unanswered
        Assert.True(under.ActiveSelf);

        _ui.Engine.Keyboard.Press(EditKey.Escape);
        _ui.Frames(1);
        Assert.False(under.ActiveSelf);
        Assert.Empty(answers);
    }
}
