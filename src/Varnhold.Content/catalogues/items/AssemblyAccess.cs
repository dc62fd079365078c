using System.Runtime.CompilerServices;

// The weapon-parameter operations are shared with the inventory service and the tests until the record moves to Core.
[assembly: InternalsVisibleTo("Varnhold.Server")]
[assembly: InternalsVisibleTo("Varnhold.Content.Tests")]
