using Varnhold.Core.Model;

namespace Varnhold.Core.Road;

/// <summary>One page of a save's mailbox, with how many mails of the whole box are unread, not only the page's.</summary>
public class YouJianPage : PageData<YouJianModel>
{
    public long Unread { get; set; }
}
