namespace Varnhold.Server;

public partial class User_LoginStateManager
{
    /// <summary>
    /// Puts the live state aside until the answer is disposed, which makes it live again as it was (and whether its
    /// settings were read into it): for work run ahead of need under a save of its own.
    /// </summary>
    public IDisposable SetAside() => new Aside(this, _live, _filled);

    private sealed class Aside(User_LoginStateManager manager, User_LoginState live, User_LoginState filled) : IDisposable
    {
        public void Dispose() => (manager._live, manager._filled) = (live, filled);
    }
}
