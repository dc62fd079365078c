using System.Runtime.CompilerServices;

// The catalogue tests reach the internal builders and tables (the by-name builders are not part of the public surface).
[assembly: InternalsVisibleTo("Varnhold.Content.Tests")]
