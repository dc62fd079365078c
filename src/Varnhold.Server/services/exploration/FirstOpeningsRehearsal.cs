namespace Varnhold.Server;

/// <summary>
/// The routes of play's first openings, sent through the router for a save of its own on a database of its own in
/// memory (<see cref="LocalDB.RunOnScratch"/>), so that their first call in play runs code the process has run before:
/// the area's refresh and the new-player reminders the welcome tip asks for after entering, the map panel's map
/// detail and the dungeon's information panel, then the guide's steps up to the one the bag's first opening completes
/// (the recruit trials' four with their followers, and the bag's). Their first calls compiled the routes' reads and
/// writes, the database's queries of them and the answers' records on the main thread, in the frame that opened the
/// panel. Each answer is read back as the client reads it. The save is made as a new player makes one, with a character created in the home area; its
/// live state is its thread's own (see <see cref="User_LoginStateManager"/>), the rolls come from a seeded source of
/// their own, and the store is never reached, so nothing of the game's changes and any thread may run it: the game does
/// on the warm-up worker, closed to the store, while the save list waits.
/// </summary>
public static class FirstOpeningsRehearsal
{
    private const int Seed = 4441;
    private const string Home = "北郡修道院";
    private const string HomeMap = "艾尔文森林";
    private const string Dungeon = "死亡矿井";

    /// <summary>The routes rehearsed, each with its arguments as the client sends them.</summary>
    public static readonly (string Route, string[] Args)[] Routes =
    {
        ("Map/GetDataMainLoad", new[] { Home, "0", "0", "0" }),
        ("User/GetXinShouTiXingList", Array.Empty<string>()),
        ("Map/CreateMapObjByMName_detail", new[] { HomeMap }),
        ("GuanQia/CreateGuanQiaObjByGName", new[] { Dungeon, "1", "0", "0" }),
    };

    /// <summary>The guide's steps completed after them: the four recruit trials' and the bag's.</summary>
    public const int GuideSteps = 5;

    public const string GuideRoute = "User/DoneXinShouZhiYin";

    /// <summary>
    /// Rehearses the openings; gives each route's answer, in the order of <see cref="Routes"/>, then the answers to the
    /// guide's steps.
    /// </summary>
    public static List<ResultJson> Run()
    {
        var answers = new List<ResultJson>();
        LocalDB.RunOnScratch(() =>
        {
            using var rolls = MyTool.RollsOnThisThread(new SystemRandomSource(Seed), new SystemRandomSource(Seed + 1));
            long uId = MyTool.CreateNewId();
            try
            {
                MakeSave(uId);
                User_LoginStateManager.Instance.ZhaiLuUserSetCanShu(uId, true);
                foreach (var (route, args) in Routes)
                {
                    var model = new HttpModel { UId = uId };
                    model.DataList1.AddRange(args);
                    var answer = LocalServer.Route(route, model);
                    ReadBack(route, answer);
                    answers.Add(answer);
                }
                for (int step = 1; step <= GuideSteps; step++)
                {
                    // a recruit trial's step is done once its fight was won
                    if (step <= 4) User_LoginStateManager.Instance.GetByUId(uId).val_tongGuanXinBingShiLian = step;
                    var answer = LocalServer.Route(GuideRoute, new HttpModel { UId = uId, DataList1 = { step.ToString(System.Globalization.CultureInfo.InvariantCulture) } });
                    ReadBack(GuideRoute, answer);
                    answers.Add(answer);
                }
            }
            finally
            {
                User_LoginStateManager.Instance.Remove(uId);
            }
        });
        return answers;
    }

    // a new player's save: a human warrior made in the home area, as the character creation makes him
    private static void MakeSave(long uId)
    {
        LocalDB.Insert(new User_Login { Id = uId, UTime_create = GameClock.Now });
        string face = UserService.Instance.GetZhuJueImgDicList()["人类"]["战士"].Split(',')[0];
        var made = DataGroupService.Instance.CreateChuShiJueSe(uId, new HttpModel { DataList1 = { "", "人类战士", "战士", "预演", "联盟", face } }, out string msg);
        if (made == null) throw new InvalidOperationException("首次打开演练未能创建角色：" + msg);
        UserService.Instance.SetUserSet(uId, UserService.Key_CurrQuYu, Home);
    }

    // the answer read into the record the client reads it as
    private static void ReadBack(string route, ResultJson answer)
    {
        if (answer == null || !answer.IsSuccess) throw new InvalidOperationException("首次打开演练未成：" + route + " " + answer?.Message);
        _ = route switch
        {
            "Map/GetDataMainLoad" => MyTool.FromJSON<DataGroup.Data_MainLoad>(answer.Data),
            "User/GetXinShouTiXingList" => MyTool.FromJSON<List<User.XinShouTiXing>>(answer.Data),
            "Map/CreateMapObjByMName_detail" => MyTool.FromJSON<Map>(answer.Data),
            GuideRoute => MyTool.FromJSON<DataGroup>(answer.Data),
            _ => (object)MyTool.FromJSON<GuanQia>(answer.Data),
        };
    }
}
