namespace Varnhold.Server;

public partial class User_LoginStateManager
{
    // A scratch run (LocalDB.OnScratch) plays a save of its own on its thread: its live state is that thread's, and
    // the game's stays as it was, whichever thread runs meanwhile.
    [ThreadStatic] private static User_LoginState t_scratchLive;
    [ThreadStatic] private static User_LoginState t_scratchFilled;

    private User_LoginState Live
    {
        get => LocalDB.OnScratch ? t_scratchLive : _live;
        set
        {
            if (LocalDB.OnScratch) t_scratchLive = value;
            else _live = value;
        }
    }

    private User_LoginState Filled
    {
        get => LocalDB.OnScratch ? t_scratchFilled : _filled;
        set
        {
            if (LocalDB.OnScratch) t_scratchFilled = value;
            else _filled = value;
        }
    }
}
