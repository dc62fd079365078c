using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.App.Tests;

/// <summary>
/// What the script's taps take as covered, on the scene's bottom menu laid out without a window: a tap on an
/// entry's name is a tap on its row, as the game takes it; another row or a cover over it is not.
/// </summary>
public class ScriptTapCoverTests
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _canvas;
    private readonly MainBottomMenu _menu;

    public ScriptTapCoverTests()
    {
        _canvas = new GameObject("Canvas").SetFill();
        _menu = MainBottomMenu.Build(_canvas);
        _host.RunFrames(1);
        _menu.ShowEntries(["综合", "包裹"], "#FFFFFF", _ => { });
        _host.RunFrames(2);
    }

    private GameObject Row(string entry) => _menu.Entries[entry].GameObject;
    private GameObject Name(string entry) => _menu.Entries[entry].NameText.GameObject;

    // the runner's check for a tap on the target, against what the pointer hits at its centre
    private bool Covered(GameObject target) =>
        ScriptRunner.Covers(_host.Engine.Pointer.Raycast(target.WorldRect.Center), target, PointerInput.TapHandlerOf(target));

    [Fact]
    public void A_tap_on_an_entrys_name_hits_its_row_and_is_not_covered_by_it()
    {
        var name = Name("综合");
        Assert.Equal(Row("综合"), _host.Engine.Pointer.Raycast(name.WorldRect.Center));
        Assert.False(Covered(name));
        Assert.False(Covered(Row("综合")));
        Assert.True(_host.Engine.Pointer.Reaches(name));
    }

    [Fact]
    public void Another_row_and_a_cover_over_the_name_take_the_tap_from_it()
    {
        var name = Name("综合");
        // another control hit at its centre is not its own
        Assert.True(ScriptRunner.Covers(Row("包裹"), name, PointerInput.TapHandlerOf(name)));
        // a dialog's backdrop laid over the whole canvas
        var cover = new GameObject("cover", _canvas).SetFill();
        UIFactory.Image(cover, UITheme.Content, true);
        Assert.True(Covered(name));
        Assert.True(Covered(Row("综合")));
        cover.SetActive(false);
        Assert.False(Covered(name));
    }

    [Fact]
    public void A_label_on_a_plain_picture_is_not_covered_by_the_picture_it_stands_on()
    {
        // a picture that catches the pointer (and so stops it) without a tap handler, a caption on it
        var picture = new GameObject("picture", _canvas).SetRect(400, 200, 200, 100);
        UIFactory.Image(picture, UITheme.Content, true);
        var caption = UIFactory.Text(picture, "caption", "说明", UITheme.SmallSize);
        caption.GameObject.SetFill();
        Assert.Null(PointerInput.TapHandlerOf(caption.GameObject));
        Assert.False(Covered(caption.GameObject));
        var over = new GameObject("over", _canvas).SetRect(400, 200, 200, 100);
        UIFactory.Image(over, UITheme.Content, true);
        Assert.True(Covered(caption.GameObject));
    }
}
