namespace Varnhold.Client;

/// <summary>
/// The game's word for a feature that is not open yet. A button whose service the game does not have says it
/// and sends nothing, so the player never meets a request that can only fail.
/// </summary>
public static class NotOpen
{
    public const string Text = "暂未开放";

    public static void Tell(BaseBehaviour from) => from.OpenWaringForm(Text, 0, 1.5f);
}
