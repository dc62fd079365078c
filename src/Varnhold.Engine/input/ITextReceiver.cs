namespace Varnhold.Engine;

/// <summary>Receives typed text while it holds the keyboard focus.</summary>
public interface ITextReceiver
{
    void OnTextInput(string text);
    void OnEditKey(EditKey key);
    void OnFocusLost();
}
