namespace Varnhold.Client.Heroes;

/// <summary>
/// The client's hero builder: every hero the client fights with or shows comes out of it, with its skills,
/// equipment and both attribute sets worked out. It keeps no state of its own beyond the sources it reads;
/// each call returns new objects.
/// </summary>
public partial class HeroManager : BaseClass<HeroManager>
{
    private readonly IHeroSources _sources;

    private HeroManager() : this(new CunDangHeroSources()) { }

    /// <summary>A builder over other sources (a save cache, or a test's own).</summary>
    public HeroManager(IHeroSources sources)
    {
        _sources = sources ?? throw new ArgumentNullException(nameof(sources));
    }

    public IHeroSources Sources => _sources;
}
