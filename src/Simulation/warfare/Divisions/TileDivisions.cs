using System.Collections;
using Quorvale.Core;

namespace Quorvale;

/// <summary>
/// The divisions standing on one tile, in the order they came. Each is linked in a slot it keeps for its whole
/// stay; the division's own <see cref="DivisionTiles"/> remembers the slot, so that a departure is an unlinking and
/// needs no look-up. Enumerating it while it changes fails, as a dictionary's enumeration does.
/// </summary>
internal sealed class TileDivisions : LinkedSlots<Division>, IReadOnlyCollection<Division>
{
    IEnumerator<Division> IEnumerable<Division>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
