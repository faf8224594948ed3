/*
 * Reads this process's age, memory and processor time afresh at each access, so a figure depends
 * on the moment the caller asks for it.
 */
using System.Diagnostics;

namespace Blackjack.Playtest;

/// <summary>What this process costs.</summary>
static class Usage
{
    public static double SecondsSinceStart
    {
        get
        {
            using var self = Process.GetCurrentProcess();
            return (DateTime.Now - self.StartTime).TotalSeconds;
        }
    }

    public static double ResidentMegabytes => Environment.WorkingSet / 1048576.0;
    public static double CpuSeconds => Environment.CpuUsage.TotalTime.TotalSeconds;
}
