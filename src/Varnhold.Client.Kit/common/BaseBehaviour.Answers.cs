namespace Varnhold.Client;

/// <summary>
/// The answer helpers every panel uses instead of reading answers by hand: the loading cover stays up until the
/// answer, a bundle is merged into the cache (even when the panel is gone by then, since the service did write), a
/// refusal or an answer that does not parse shows the red toast, and the panel's own callback runs only while the
/// panel still exists.
/// </summary>
public partial class BaseBehaviour
{
    /// <summary>
    /// Sends a write route whose answer is a bundle; <paramref name="tell"/> shows its message as a blue toast.
    /// <paramref name="unreadable"/> is the refusal shown for an answer that does not parse; <paramref name="explain"/>
    /// gives the red toast of a refusal the screen says more of (null, or no function, shows the refusal as it is).
    /// </summary>
    public void Ask(RouteCall call, Action<DataGroup> done, Action<string> refused = null, bool cover = true, bool tell = false,
        string unreadable = Answers.ParseFailed, Func<string, string> explain = null)
    {
        if (cover) OpenLoadingForm();
        Answers.Bundle(call, bundle =>
        {
            if (cover) CloseLoadingForm();
            if (IsDestroyed) return;
            if (tell && !string.IsNullOrEmpty(bundle.msg)) OpenWaringForm(bundle.msg, 2, 1.5f);
            done?.Invoke(bundle);
        }, err => Refused(err, refused, cover, explain?.Invoke(err)), unreadable);
    }

    /// <summary>
    /// Sends a route whose answer is a record or list of type <typeparamref name="T"/>. <paramref name="asInfo"/>
    /// words a refusal that tells the player how things stand rather than that something went wrong (null keeps it
    /// a refusal): that text shows as a blue toast, without the error sound. <paramref name="unparsed"/> takes an
    /// answer that does not parse, as it came, where the screen shows the record as missing instead of refusing.
    /// </summary>
    public void AskFor<T>(RouteCall call, Action<T> done, Action<string> refused = null, bool cover = true,
        string unreadable = Answers.ParseFailed, Func<string, string> asInfo = null, Action<string> unparsed = null) where T : class
    {
        if (cover) OpenLoadingForm();
        Answers.Of<T>(call, value =>
        {
            if (cover) CloseLoadingForm();
            if (!IsDestroyed) done?.Invoke(value);
        }, err =>
        {
            string info = asInfo?.Invoke(err);
            if (info == null)
            {
                Refused(err, refused, cover);
                return;
            }
            if (cover) CloseLoadingForm();
            if (!IsDestroyed) OpenWaringForm(info, 2, 1.5f);
        }, unreadable, unparsed == null ? null : text =>
        {
            if (cover) CloseLoadingForm();
            if (!IsDestroyed) unparsed(text);
        });
    }

    /// <summary>
    /// Sends a route whose answer is a list of <typeparamref name="T"/>: an empty answer or one that is no list
    /// reaches <paramref name="done"/> as an empty list (no toast), empty entries left out.
    /// </summary>
    public void AskList<T>(RouteCall call, Action<List<T>> done, Action<string> refused = null, bool cover = true) where T : class
    {
        if (cover) OpenLoadingForm();
        Answers.List<T>(call, list =>
        {
            if (cover) CloseLoadingForm();
            if (!IsDestroyed) done?.Invoke(list);
        }, err => Refused(err, refused, cover));
    }

    /// <summary>Sends a route whose answer is plain text (a number, a message, or nothing).</summary>
    public void AskText(RouteCall call, Action<string> done, Action<string> refused = null, bool cover = true)
    {
        if (cover) OpenLoadingForm();
        Answers.Text(call, text =>
        {
            if (cover) CloseLoadingForm();
            if (!IsDestroyed) done?.Invoke(text);
        }, err => Refused(err, refused, cover));
    }

    /// <summary>
    /// Runs a client manager's request whose callback gets "" on success or the refusal text, with the same cover
    /// and toast as <see cref="Ask"/>; the manager keeps its own cache patching and sounds.
    /// </summary>
    public void AskVia(Action<Action<string>> send, Action done, Action<string> refused = null, bool cover = true)
    {
        if (cover) OpenLoadingForm();
        send(err =>
        {
            if (!string.IsNullOrEmpty(err)) { Refused(err, refused, cover); return; }
            if (cover) CloseLoadingForm();
            if (!IsDestroyed) done?.Invoke();
        });
    }

    /// <summary>
    /// Tells the refusal of a read this panel asked of a client manager, whose list or value is then shown neither
    /// empty nor 0: the red toast, long enough for the store's longer sentences. Nothing once the panel is gone.
    /// </summary>
    public void TellRefusal(string err)
    {
        if (IsDestroyed) return;
        OpenWaringForm(err, 0, 3f);
    }

    /// <summary>What a panel shows in the place of a value (a reputation, a countdown) whose read was refused; the toast says why.</summary>
    public const string UnreadValue = "读不出";

    /// <summary>A refusal as a panel's own line shows it, in the place of the list or value it kept from the player.</summary>
    public static string RefusalLine(string err) => "<color=#A03020>" + err + "</color>";

    private void Refused(string err, Action<string> refused, bool cover, string shown = null)
    {
        if (cover) CloseLoadingForm();
        if (IsDestroyed) return;
        OpenWaringForm(shown ?? err, 0, shown == null ? 1.5f : 3f);
        refused?.Invoke(err);
    }
}
