using System.Runtime.InteropServices;

namespace Quorvale.Benchmarks.Opponents;

/// <summary>
/// The processor time of the calling thread (Linux), which the other processes of a busy machine do not stretch as
/// they stretch the wall clock; zero elsewhere.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double Milliseconds
    {
        get
        {
            if (!OperatingSystem.IsLinux() || ClockGetTime(ThreadCpuTime, out TimeSpec time) != 0)
                return 0;
            return time.Seconds * 1000.0 + time.Nanoseconds / 1_000_000.0;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
