using System.Runtime.CompilerServices;

// The catalogue tables stay internal; the tests check them row by row and the inventory service may read them.
[assembly: InternalsVisibleTo("Varnhold.Server")]
[assembly: InternalsVisibleTo("Varnhold.Content.Tests")]
