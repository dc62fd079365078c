using System.Runtime.CompilerServices;

// The hero tests check single assembly steps on their own.
[assembly: InternalsVisibleTo("Varnhold.Client.Tests")]
