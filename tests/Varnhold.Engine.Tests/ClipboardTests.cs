namespace Varnhold.Engine.Tests;

/// <summary>The clipboard seam: none without a window, and SDL's never throwing where no window holds it.</summary>
public class ClipboardTests
{
    [Fact]
    public void A_headless_engine_has_no_clipboard_and_copies_nothing()
    {
        var host = new HeadlessHost();
        var clipboard = host.Engine.Clipboard;
        Assert.False(clipboard.IsAvailable);
        Assert.False(clipboard.TrySetText("文本"));
        Assert.Null(clipboard.GetText());
    }

    [Fact]
    public void Sdls_clipboard_without_a_window_refuses_the_text_instead_of_failing()
    {
        var clipboard = new SdlClipboard();
        bool copied = clipboard.TrySetText("条目");
        Assert.True(!copied || clipboard.GetText() == "条目");
        if (!clipboard.IsAvailable) Assert.False(copied);
    }
}
