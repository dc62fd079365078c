namespace Varnhold.Server;

/// <summary>
/// Named minute timers of a save, counted in minutes of play. A timer never started reads 999 (long expired);
/// a tick adds one minute to every timer below 999 of every save.
/// </summary>
public partial class Time_BiaoJiService : BaseClass<Time_BiaoJiService>
{
    public const float NeverStarted = 999f;
    public const double Ceiling = 999d;
    public const string TooManyTimersMessage = "计时器数量已达上限";

    private Time_BiaoJiService() { }

    /// <summary>Minutes counted since the last restart, to 2 decimals; 999 when the save has no such timer.</summary>
    public float GetDaoJiShiMinutes(long uId, string dName)
    {
        var t = GetTime_BiaoJiObj(uId, dName);
        if (t == null) return NeverStarted;
        return (float)Math.Round(t.TotMinutes, 2, MidpointRounding.ToEven);
    }

    public Time_BiaoJi GetTime_BiaoJiObj(long uId, string dName)
    {
        if (string.IsNullOrEmpty(dName)) return null;
        return LocalDB.Select<Time_BiaoJi>().Where(x => x.UId == uId && x.BName == dName).First();
    }

    /// <summary>(Re)starts the timer at 0 minutes.</summary>
    public string AddDaoJiShi(long uId, string dName)
    {
        if (string.IsNullOrWhiteSpace(dName)) return "参数传递错误";
        try
        {
            RunOrRefuse(() =>
            {
                var t = GetTime_BiaoJiObj(uId, dName);
                bool isNew = t == null;
                RefuseIf(isNew && LocalDB.Select<Time_BiaoJi>().Where(x => x.UId == uId).Count() >= MaxTimersPerSave, TooManyTimersMessage);
                t ??= new Time_BiaoJi { Id = MyTool.CreateNewId(), UId = uId, BName = dName };
                t.BTime = GameClock.Now;
                t.TotMinutes = 0;
                if (isNew) LocalDB.Insert(t);
                else LocalDB.Update(t);
            });
            return "";
        }
        catch (ServiceRefusal e)
        {
            return e.Message;
        }
    }

    /// <summary>The timers still counting, asked of the store or of a warm-up's database.</summary>
    internal static LocalQuery<Time_BiaoJi> Running(LocalQuery<Time_BiaoJi> query) => query.Where(x => x.TotMinutes < Ceiling);

    /// <summary>One minute of play for every timer of every save; timers at 999 stay.</summary>
    public void TickMinutes()
    {
        RunOrRefuse(() =>
        {
            foreach (var t in Running(LocalDB.Select<Time_BiaoJi>()).ToList())
            {
                t.TotMinutes = Math.Min(Ceiling, t.TotMinutes + 1);
                LocalDB.Update(t);
            }
        });
    }
}
