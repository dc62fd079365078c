namespace Varnhold.Engine;

/// <summary>
/// Takes a key when no text field holds the focus. Keys are offered to the topmost shown handler first (the one
/// drawn last) and go down the screen until one answers true.
/// </summary>
public interface IKeyHandler { bool OnKey(EditKey key); }
