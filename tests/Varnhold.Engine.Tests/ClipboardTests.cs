/*
 * Exercises the process-wide clipboard by setting SystemSetter to nothing, to a delegate that
 * answers true or false, and to one that throws, then comparing what SetText returns with the text
 * that was kept.
 */
namespace Varnhold.Engine.Tests;

/// <summary>The clipboard: the text stays in the process without a window, and the caller learns whether the desktop took it.</summary>
[Collection("clipboard")]
public class ClipboardTests : IDisposable
{
    /// <summary>
    /// SystemSetter is static, so a delegate left behind would reach whichever test runs next;
    /// sharing a collection keeps its classes from running in parallel.
    /// </summary>
    public void Dispose() => Clipboard.SystemSetter = null;

    [Fact]
    public void Without_a_desktop_clipboard_the_copy_is_kept_in_the_process_and_reported_as_not_reaching_the_desktop()
    {
        Clipboard.SystemSetter = null;
        Assert.False(Clipboard.HasSystemClipboard);
        Assert.False(Clipboard.SetText("文本"));
        Assert.Equal("文本", Clipboard.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_desktop_clipboard_says_whether_it_took_the_text_and_a_failing_one_counts_as_not_taken(bool takes)
    {
        string seen = null;
        Clipboard.SystemSetter = t => { seen = t; return takes; };
        Assert.Equal(takes, Clipboard.SetText("条目"));
        Assert.Equal("条目", seen);
        Clipboard.SystemSetter = _ => throw new InvalidOperationException("无窗口");
        Assert.False(Clipboard.SetText("再来"));
        Assert.Equal("再来", Clipboard.Text);
    }
}
