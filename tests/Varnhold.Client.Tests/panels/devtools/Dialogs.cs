using Varnhold.Client;
using Varnhold.Engine;

namespace Varnhold.Client.Tests.Kit;

/// <summary>What the developer panel tests share beside the shared dialogs: the click guard's wait.</summary>
public static class Dialogs
{
    /// <summary>Lets a pressed button's click guard pass.</summary>
    public static void Cool(PanelFixture f) => f.Frames(15);
}

/// <summary>A desktop clipboard for a test: it keeps what it is given until disposed, then the engine has none again.</summary>
public sealed class FakeClipboard : IDisposable
{
    public string Text { get; private set; }

    public FakeClipboard() => Clipboard.SystemSetter = t => { Text = t; return true; };

    public void Dispose() => Clipboard.SystemSetter = null;
}
