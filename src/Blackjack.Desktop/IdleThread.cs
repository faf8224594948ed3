using System.Runtime.InteropServices;

namespace Blackjack.Desktop;

/// <summary>
/// Work that may use only what the cores have spare: on a thread of its own, which the system runs at the lowest
/// priority, so that the start-up it works beside is not slowed by it.
/// </summary>
static class IdleThread
{
    const int ThisProcess = 0, Lowest = 19;

    public static void Run(Action work) =>
        new Thread(() =>
        {
            if (OperatingSystem.IsLinux()) _ = SetPriority(ThisProcess, GetThreadId(), Lowest);
            work();
        })
        { IsBackground = true, Name = "Idle work" }.Start();

    // On Linux a priority set for a thread's own id holds for that thread alone.
    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int GetThreadId();
}
