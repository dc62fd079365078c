namespace Varnhold.Server;

/// <summary>Hero rules shared by the services: creature kinds and the special followers.</summary>
public partial class HeroService : BaseClass<HeroService>
{
    private HeroService() { }
}
