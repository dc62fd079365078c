/*
 * Sets up a loaded world for a test: the client state first, then the world routes' test
 * controllers, then the catalogue's maps and regions in the shared cache. Tests call SetUser to
 * place the player, and Dispose resets the routes and empties the two map lists before it lets the
 * client state go.
 */
using Varnhold.Client.Tests.ClientState;
using Varnhold.Content;

namespace Varnhold.Client.Tests.World;

/// <summary>The client state fixture with the world routes answered by the test controllers and the catalogue's maps and regions in the cache.</summary>
public sealed class WorldFixture : IDisposable
{
    public ClientStateFixture State { get; } = new();

    public WorldFixture()
    {
        LocalServer.Register<MapController>();
        LocalServer.Register<GuanQiaController>();
        LocalServer.Register<WorkController>();
        LocalServer.Register<ShiLiController>();
        LocalServer.Register<DiJingXunBaoQiController>();
        WorldRoutes.Reset();
        LoadCatalogue();
    }

    public static CunDangManager Cache => CunDangManager.Instance;

    public static void LoadCatalogue()
    {
        Cache.list_mapbase = Map_BaseService.Instance.CreateMapListAll();
        Cache.list_quyubase = Map_BaseService.Instance.CreateMapQuYuListByMapName("全部");
    }

    public static void SetUser(string quYu, string zhenYing = "联盟", int heroLevel = 30, string heroName = "艾琳")
    {
        // Both lists are replaced whole, so a second call leaves no settings or heroes from the
        // first; the one hero carries HIsZhuJue = 1.
        Cache.list_userset = [new User.UserSet { UKey = "当前所在区域", UValue = quYu }, new User.UserSet { UKey = "当前所在阵营", UValue = zhenYing }];
        Cache.list_herosave = [new Hero.Hero_save { Id = 1, HName = heroName, HLevel = heroLevel, HIsZhuJue = 1 }];
    }

    public void Drain() => State.Drain();

    public void Dispose()
    {
        WorldRoutes.Reset();
        Cache.list_mapbase = null;
        Cache.list_quyubase = null;
        State.Dispose();
    }
}
