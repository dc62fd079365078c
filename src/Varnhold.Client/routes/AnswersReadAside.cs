namespace Varnhold.Client;

/// <summary>
/// Answers whose record is read from its text on a worker (<see cref="AsideRead{T}"/>) and merged on the main thread
/// first thing next frame: for a large answer that a frame already busy with its request would carry whole (the
/// area refresh after every fight). Otherwise as <see cref="Answers.Of{T}"/>: a payload that does not parse is refused
/// with the text <c>unreadable</c>, a refusal is handed on as it came (in the frame of its request).
/// </summary>
public static class AnswersReadAside
{
    public static void Of<T>(RouteCall call, Action<T> done, Action<string> refused, string unreadable = Answers.ParseFailed) where T : class =>
        call.Send(data => AsideRead<T>.Start(data, value =>
        {
            if (value != null) done?.Invoke(value);
            else refused?.Invoke(unreadable ?? Answers.ParseFailed);
        }), err => refused?.Invoke(err));
}
