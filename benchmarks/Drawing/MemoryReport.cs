/*
 * Prints the figures the session took at startup, then its texture inventory, then the state of
 * the process at the moment of the call. The kernel's smaps listing is read twice, first to sum
 * resident kilobytes per mapping name, then to rank the unnamed mappings singly. Both passes rely
 * on its order: a header line opens each mapping and its fields follow.
 */
namespace Quorvale.Benchmarks.Drawing;

/// <summary>
/// The running game's resident memory and where it lies: the window backend's textures and render targets, the
/// managed heap, and the largest mappings of the process (Linux).
/// </summary>
internal static class MemoryReport
{
    public static void Print(DrawingSession session)
    {
        Console.WriteLine($"Resident memory: main menu {session.MenuMemory / 1048576.0:F0} MB, running game {session.GameMemory / 1048576.0:F0} MB, of which the managed heap {session.ManagedMemory / 1048576.0:F0} MB");
        foreach (string line in session.GpuInventory())
            Console.WriteLine(line);
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine($"GC committed {gc.TotalCommittedBytes / 1048576.0:F0} MB, fragmented {gc.FragmentedBytes / 1048576.0:F0} MB");
        var byName = new Dictionary<string, long>();
        string name = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // A header starts with an address range, a field line with a key ending in a colon.
            // The path is the sixth column, so five columns mean a mapping without a name.
            if (parts.Length > 0 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
                name = parts.Length >= 6 ? parts[5] : "[anonymous]";
            else if (parts.Length > 1 && parts[0] == "Rss:")
                byName[name] = byName.GetValueOrDefault(name) + long.Parse(parts[1]);
        }
        // The listing counts in kB, so 2048 prints as 2.0 MB.
        foreach (var (mapping, kb) in byName.OrderByDescending(entry => entry.Value).Take(6))
            Console.WriteLine($"{kb / 1024.0,8:F1} MB {mapping}");
        // The largest anonymous mappings one by one: GL textures and heaps.
        var anonymous = new List<(string Range, long Size, long Rss)>();
        string range = "";
        long size = 0;
        bool isAnonymous = false;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length > 0 && parts[0].Contains('-') && !parts[0].EndsWith(':'))
            {
                range = parts[0];
                // Labels such as [heap] fill the sixth column, so those mappings are left out
                // here.
                isAnonymous = parts.Length < 6;
            }
            else if (parts.Length > 1 && parts[0] == "Size:")
                size = long.Parse(parts[1]);
            else if (parts.Length > 1 && parts[0] == "Rss:" && isAnonymous)
                anonymous.Add((range, size, long.Parse(parts[1])));
        }
        foreach (var (r, sz, rss) in anonymous.OrderByDescending(entry => entry.Rss).Take(14))
            Console.WriteLine($"  {rss / 1024.0,7:F1} MB resident of {sz / 1024.0,7:F1} MB at {r}");
    }
}
